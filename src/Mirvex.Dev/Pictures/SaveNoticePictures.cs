namespace Mirvex.Dev;

/// <summary>What the player is told when the profile was damaged or cannot be written, each reached the real way.</summary>
static class SaveNoticePictures
{
    [Picture("window/save-restored")]
    static void Restored(GameHost game) => StartWith(game, damageGoodCopy: false);

    [Picture("window/save-lost")]
    static void Lost(GameHost game) => StartWith(game, damageGoodCopy: true);

    [Picture("window/save-failed")]
    static void Failed(GameHost game)
    {
        game.MidGame();
        var obstacle = Directory.CreateDirectory(game.PathOf(FileUtils.File_LocalSave) + ".tmp");
        game.Grant(gold: 1).Settle();
        // The disk has room again; the notice stays until it is read.
        obstacle.Delete();
        game.TakeErrors();
    }

    static void StartWith(GameHost game, bool damageGoodCopy)
    {
        game.MidGame().Quit();
        var main = game.PathOf(FileUtils.File_LocalSave);
        File.WriteAllText(main, "damaged");
        if (damageGoodCopy)
            File.WriteAllText(main + ".bak", "damaged");
        game.Restart().Settle();
        game.TakeErrors();
    }
}
