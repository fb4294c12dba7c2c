/*
 * Runs the game loop inside Launch.Run, whose result becomes the process's exit code.
 */
using Mirvex.Desktop;

var dataFolder = UserData.FindFolder("Mirvex", "MIRVEX_DATA");
return Launch.Run(
    "Mirvex",
    dataFolder,
    Console.Error,
    () =>
    {
        using var game = new GameLoop(dataFolder);
        game.Run();
        return 0;
    }
);
