using System.CommandLine;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirvex.Dev.Crash;

/// <summary>
/// Changes one character of each save file at a time, and asks the game what it would take from the file. A change
/// that the game adopts is only acceptable where it deciphers to a record of the right shape, which no check of the
/// record itself could tell from a real one.
/// </summary>
public sealed class CorruptVerb : Verb
{
    const string Refused = "refused";
    const string Battle = "battle snapshot";
    static readonly DateTimeOffset StartMoment = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    const string MemoryFolder = "/dev/shm";

    readonly Option<int> count = new("--count")
    {
        Description = "Changes of each file",
        DefaultValueFactory = _ => 10_000,
    };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    /// <summary>What the game took from one file, over all the changes of it.</summary>
    sealed record Tally(string File)
    {
        public int Tried { get; set; }

        /// <summary>Refused, so the last good copy was used.</summary>
        public int Refused { get; set; }

        /// <summary>Taken, and the same as before.</summary>
        public int Harmless { get; set; }

        /// <summary>Taken by the reader, and then refused, or taken as it was, by the checks of a start.</summary>
        public int RefusedAtStart { get; set; }

        /// <summary>Taken by a start, and not the same.</summary>
        public int Adopted { get; set; }

        /// <summary>Of those taken and not the same, the ones that decipher to a record of the right shape.</summary>
        public int Valid { get; set; }
    }

    public CorruptVerb()
        : base(
            "corrupt",
            "Changes one character of each save file at a time and counts the changes that the game takes"
        )
    {
        Options.Add(count);
        Options.Add(seed);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var (changes, random) = (arguments.GetValue(count), new Random(arguments.GetValue(seed)));
        var set = WriteSet();
        // Tens of thousands of files are written and set aside: in memory where the system offers it.
        var trials = Directory
            .CreateDirectory(
                Path.Combine(
                    Directory.Exists(MemoryFolder) ? MemoryFolder : Path.GetTempPath(),
                    $"mirvex-trials-{Environment.ProcessId}"
                )
            )
            .FullName;
        try
        {
            using var game = new GameHost();
            return Fuzz(game, set, trials, changes, random);
        }
        finally
        {
            Directory.Delete(trials, recursive: true);
        }
    }

    /// <summary>The files of a profile some evenings in, left in the middle of a run, by their place in the data folder.</summary>
    static Dictionary<string, string> WriteSet()
    {
        using var game = GameHost.Start().MidGame();
        game.EnterChapter().LeaveByDoor().StepUntil(() => game.KillAll().Rooms.IsDoorOpen()).Wait(0.5f);
        PlayerPrefsEncrypt.SetString("corruptSample", "a value of the player's");
        game.Quit();
        return Directory
            .GetFiles(Path.Combine(game.DataFolder, "Save"), "*.txt")
            .Append(game.PathOf(Preferences.FileName))
            .ToDictionary(path => Path.GetRelativePath(game.DataFolder, path), File.ReadAllText);
    }

    static Outcome Fuzz(GameHost game, Dictionary<string, string> set, string trials, int changes, Random random)
    {
        List<Tally> tallies = [];
        var files = new (string Name, string Place)[]
        {
            (FileUtils.File_LocalSave, Path.Combine("Save", FileUtils.File_LocalSave)),
            (FileUtils.File_Equip, Path.Combine("Save", FileUtils.File_Equip)),
            (FileUtils.File_Hero, Path.Combine("Save", FileUtils.File_Hero)),
            (Battle, set.Keys.Single(place => place.EndsWith("-battle.txt", StringComparison.Ordinal))),
            (Preferences.FileName, Preferences.FileName),
        };
        foreach (var (name, place) in files)
        {
            var text = set[place];
            var reader = ReaderOf(name);
            var path = Path.Combine(trials, name.Replace(' ', '-'));
            var started = Started(game, set, place, text, name);
            File.WriteAllText(path, text);
            var original = reader(path);
            var tally = new Tally(name);
            var alphabet = text.Distinct().Where(letter => !char.IsWhiteSpace(letter)).ToArray();
            for (var trial = 0; trial < changes; trial++)
            {
                var chars = text.ToCharArray();
                var at = random.Next(chars.Length);
                var was = chars[at];
                while (chars[at] == was)
                    chars[at] = alphabet[random.Next(alphabet.Length)];
                var changed = new string(chars);
                File.WriteAllText(path, changed);
                File.WriteAllText(path + ".bak", text);
                var taken = reader(path);
                // Each refusal is reported, as it should be; the figures say what matters here.
                game.TakeErrors();
                tally.Tried++;
                var setAside = Directory.GetFiles(trials, "*.damaged*");
                Array.ForEach(setAside, File.Delete);
                if (setAside is [_, ..] || taken == Refused)
                    tally.Refused++;
                else if (taken == original)
                    tally.Harmless++;
                // The start may check more than the reader: it decides.
                else if (name != Preferences.FileName && Started(game, set, place, changed, name) == started)
                    tally.RefusedAtStart++;
                else
                {
                    tally.Adopted++;
                    tally.Valid += IsWellFormed(name, text, changed) ? 1 : 0;
                }
            }
            Console.WriteLine(
                $"{name}: {tally.Adopted} of {tally.Tried} changes taken as another record, {tally.Valid} of them well formed"
            );
            tallies.Add(tally);
        }
        return new(
            tallies.All(tally => tally.Adopted == tally.Valid),
            new { Count = changes, Files = tallies.ToDictionary(tally => tally.File) }
        );
    }

    /// <summary>The record as a real start on the set takes it, with one file changed and its last good copy beside it.</summary>
    static string Started(GameHost game, Dictionary<string, string> set, string place, string text, string name)
    {
        game.Quit();
        var folder = game.DataFolder;
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.Delete(file);
        foreach (var (file, content) in set)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.WriteAllText(Path.Combine(folder, file), file == place ? text : content);
        }
        File.WriteAllText(Path.Combine(folder, place) + ".bak", set[place]);
        var profile = game.RestartAt(StartMoment).Profile;
        game.TakeErrors();
        return FileUtils.SerializeObject(
            name switch
            {
                FileUtils.File_LocalSave => profile.mSaveData,
                FileUtils.File_Equip => profile.mEquip,
                FileUtils.File_Hero => profile.mHero,
                _ => profile.BattleIn,
            }
        );
    }

    /// <summary>What the game would take from the file, as text that compares.</summary>
    static Func<string, string> ReaderOf(string name) =>
        name switch
        {
            FileUtils.File_LocalSave => Record<LocalSave.SaveData>,
            FileUtils.File_Equip => Record<LocalSave.EquipData>,
            FileUtils.File_Hero => Record<LocalSave.HeroData>,
            Preferences.FileName => PreferencesIn,
            _ => Record<LocalSave.BattleInBase>,
        };

    static string Record<T>(string path)
        where T : class, new() => FileUtils.SerializeObject(FileUtils.ReadXmlFile<T>(path));

    static readonly MethodInfo readPreferences = typeof(Preferences).GetMethod(
        "Read",
        BindingFlags.NonPublic | BindingFlags.Static,
        [typeof(string)]
    )!;

    /// <summary>The preferences' own reader; a file it refuses is set aside, and its last good copy is read.</summary>
    static string PreferencesIn(string path) =>
        readPreferences.Invoke(null, [path]) is System.Collections.IEnumerable values
            ? string.Join('\n', values.Cast<object>())
            : Refused;

    /// <summary>A record whose keys and kinds of value are all as they were, and whose values all decipher.</summary>
    static bool IsWellFormed(string name, string original, string changed)
    {
        var (before, after) =
            name == Preferences.FileName
                ? (original, changed)
                : (FileUtils.DesDecrypt(original), FileUtils.DesDecrypt(changed));
        try
        {
            var (was, now) = (JsonNode.Parse(before), JsonNode.Parse(after));
            return Shape(was).SequenceEqual(Shape(now))
                && (name != Preferences.FileName || now!.AsObject().All(entry => Deciphers(entry.Value)));
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or ArgumentException)
        {
            // A key written twice, which the record's reader takes and the shape refuses.
            return false;
        }
    }

    static IEnumerable<string> Shape(JsonNode? node) =>
        node switch
        {
            JsonObject record => record.SelectMany(member => Shape(member.Value).Prepend($"{member.Key}:")),
            JsonArray list => list.SelectMany(Shape).Prepend($"[{list.Count}]"),
            null => ["null"],
            _ => [$"{node.GetValueKind()}"],
        };

    /// <summary>As the preferences decipher a value: whole blocks of text in the right encoding.</summary>
    static bool Deciphers(JsonNode? value)
    {
        if (value?.GetValueKind() != System.Text.Json.JsonValueKind.String)
            return true;
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(Secrets.PreferenceKey);
            aes.IV = Convert.FromBase64String(Secrets.PreferenceIv);
            var plain = aes.DecryptCbc(Convert.FromBase64String(value.GetValue<string>()), aes.IV, PaddingMode.None);
            return System.Text.Unicode.Utf8.IsValid(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }
}
