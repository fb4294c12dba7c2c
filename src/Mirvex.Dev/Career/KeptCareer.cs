using System.Text.Json;

namespace Mirvex.Dev;

/// <summary>
/// A career stopped between two runs: its profile, calendar and counts, so that another process can go on from there
/// as the first would have.
/// </summary>
public sealed record KeptCareer(
    ulong Seed,
    ulong Runs,
    int Sittings,
    ulong Starts,
    DateTimeOffset Now,
    int[] RunsByChapter
)
{
    const string StateFile = "career.json";
    const string ProfileFolder = "profile";

    /// <summary>
    /// Closes the game, as a career does once it has cleared a chapter, and copies what the game keeps into
    /// <paramref name="folder"/> while it is shut, so that a career that goes on from the folder plays as this one goes on.
    /// </summary>
    public static void Keep(GameHost game, Career career, int[] runsByChapter, string folder) =>
        career.Reopen(
            career.Away() ?? TimeSpan.Zero,
            () =>
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
                CopyFolder(game.DataFolder, Path.Combine(folder, ProfileFolder));
                var kept = new KeptCareer(
                    career.Seed,
                    career.Runs,
                    career.Sittings,
                    game.Starts,
                    game.Time.GetUtcNow(),
                    runsByChapter
                );
                File.WriteAllText(
                    Path.Combine(folder, StateFile),
                    JsonSerializer.Serialize(kept, JsonSerializerOptions.Web)
                );
            }
        );

    public static KeptCareer Read(string folder) =>
        JsonSerializer.Deserialize<KeptCareer>(
            File.ReadAllText(Path.Combine(folder, StateFile)),
            JsonSerializerOptions.Web
        ) ?? throw new InvalidDataException($"{folder} holds no career.");

    /// <summary>Starts the game on a copy of the kept profile, so that the kept one can serve again.</summary>
    public (GameHost Game, Career Career) Resume(string folder, Reflexes? reflexes)
    {
        var game = new GameHost(Seed) { Starts = Starts };
        CopyFolder(Path.Combine(folder, ProfileFolder), game.DataFolder);
        game.Time.AdjustTime(Now);
        game.Restart();
        return (
            game,
            new Career(game, Seed, reflexes)
            {
                Runs = Runs,
                Sittings = Sittings,
                Reopened = true,
            }
        );
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
