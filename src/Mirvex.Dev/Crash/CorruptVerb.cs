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

        /// <summary>Taken, and not the same.</summary>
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
        using var game = GameHost.Start().MidGame();
        game.EnterChapter().LeaveByDoor().StepUntil(() => game.KillAll().Rooms.IsDoorOpen()).Wait(0.5f);
        PlayerPrefsEncrypt.SetString("corruptSample", "a value of the player's");
        var battle = game.Quit().PathOf(LocalSave.BattleInBase.GetFileName(game.Profile.GetServerUserID()));
        var originals = new (string Name, string Path)[]
        {
            (FileUtils.File_LocalSave, game.PathOf(FileUtils.File_LocalSave)),
            (FileUtils.File_Equip, game.PathOf(FileUtils.File_Equip)),
            (FileUtils.File_Hero, game.PathOf(FileUtils.File_Hero)),
            ("battle snapshot", battle),
            (Preferences.FileName, game.PathOf(Preferences.FileName)),
        }.Select(file => (file.Name, Text: File.ReadAllText(file.Path)));
        game.Restart();
        // Tens of thousands of files are written and set aside: in memory where the system offers it.
        var trials = Directory
            .CreateDirectory(
                Path.Combine(
                    Directory.Exists(MemoryFolder) ? MemoryFolder : game.DataFolder,
                    $"mirvex-trials-{Environment.ProcessId}"
                )
            )
            .FullName;
        try
        {
            return Fuzz(game, originals, trials, changes, random);
        }
        finally
        {
            Directory.Delete(trials, recursive: true);
        }
    }

    static Outcome Fuzz(
        GameHost game,
        IEnumerable<(string Name, string Text)> originals,
        string trials,
        int changes,
        Random random
    )
    {
        List<Tally> tallies = [];
        foreach (var (name, text) in originals)
        {
            var reader = ReaderOf(name);
            var path = Path.Combine(trials, name.Replace(' ', '-'));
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
