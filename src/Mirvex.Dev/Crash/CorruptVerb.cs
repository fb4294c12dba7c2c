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

        /// <summary>Taken by a start as a mix of two moments: some records of one, some of the other.</summary>
        public int Torn { get; set; }
    }

    public CorruptVerb()
        : base(
            "corrupt",
            "Changes each save file and the journal in many ways, one change at a time, and counts the changes that the game takes"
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
                var changed = Mutated(text, alphabet, random);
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
        tallies.Add(FuzzJournal(game, JournalSet(), changes, random));
        var (adopted, torn) = (tallies.Sum(tally => tally.Adopted), tallies.Sum(tally => tally.Torn));
        return new(
            adopted == 0 && torn == 0,
            new
            {
                Count = changes,
                Adopted = adopted,
                Torn = torn,
                Files = tallies.ToDictionary(tally => tally.File),
            }
        );
    }

    /// <summary>
    /// One change of the text: a character swapped for another of its alphabet, a bit flipped, the end cut off, a
    /// character put in, or a stretch written twice.
    /// </summary>
    static string Mutated(string text, char[] alphabet, Random random)
    {
        var at = random.Next(text.Length);
        switch (random.Next(5))
        {
            case 0:
                var chars = text.ToCharArray();
                while (chars[at] == text[at])
                    chars[at] = alphabet[random.Next(alphabet.Length)];
                return new(chars);
            case 1:
                return text[..at] + (char)(text[at] ^ (1 << random.Next(7))) + text[(at + 1)..];
            case 2:
                return text[..at];
            case 3:
                return text.Insert(at, $"{(char)random.Next(32, 127)}");
            default:
                var length = Math.Min(1 + random.Next(64), text.Length - at);
                return text.Insert(at, text.Substring(at, length));
        }
    }

    const string JournalName = "unfinished.journal";

    /// <summary>
    /// The files of a profile after a level-up and a change of its preferences, quit, beside the journal of the moment
    /// before them, as a kill in that change leaves it.
    /// </summary>
    sealed record JournalFiles(Dictionary<string, string> After, string Journal);

    static JournalFiles JournalSet()
    {
        using var game = GameHost.Start().MidGame();
        PlayerPrefsEncrypt.SetInt("corruptSample", 1);
        game.Quit().Restart();
        var journal = File.ReadAllText(Path.Combine(game.DataFolder, "Save", JournalName));
        var item = game.Profile.mEquip.Worn.First(item => !item.IsMax);
        FileUtils.AsOneChange(() =>
        {
            game.Profile.Modify_Gold(-item.NeedGold);
            game.Profile.EquipLevelUp(item);
            PlayerPrefsEncrypt.SetInt("corruptSample", 2);
        });
        game.Quit();
        var after = Directory
            .GetFiles(Path.Combine(game.DataFolder, "Save"), "*.txt")
            .Append(game.PathOf(Preferences.FileName))
            .ToDictionary(path => Path.GetRelativePath(game.DataFolder, path), File.ReadAllText);
        game.TakeErrors();
        return new(after, journal);
    }

    /// <summary>
    /// Changes the journal and starts on it: the profile must be the moment before the change (the journal taken) or
    /// the one after (the journal set aside), every part of it, and nothing else.
    /// </summary>
    static Tally FuzzJournal(GameHost game, JournalFiles set, int changes, Random random)
    {
        var before = StartedOn(game, set.After, set.Journal);
        var after = StartedOn(game, set.After, null);
        if (before.SequenceEqual(after))
            throw new InvalidOperationException("A start on the journal as it was written did not put it back.");
        var tally = new Tally(JournalName);
        var alphabet = set.Journal.Distinct().Where(letter => !char.IsWhiteSpace(letter)).ToArray();
        for (var trial = 0; trial < changes; trial++)
        {
            var found = StartedOn(game, set.After, Mutated(set.Journal, alphabet, random));
            tally.Tried++;
            var moments = found.Select((part, i) => (part == before[i], part == after[i])).ToList();
            if (moments.All(moment => moment.Item2))
                tally.Refused++;
            else if (moments.All(moment => moment.Item1))
                tally.Harmless++;
            else if (moments.All(moment => moment.Item1 || moment.Item2))
                tally.Torn++;
            else
                tally.Adopted++;
        }
        Console.WriteLine(
            $"{JournalName}: of {tally.Tried} changes, {tally.Refused} set aside, {tally.Harmless} taken as they were meant, "
                + $"{tally.Adopted} taken as another record, {tally.Torn} torn"
        );
        return tally;
    }

    /// <summary>What a start on the files and the journal reads: every record, and the value of the preferences.</summary>
    static string[] StartedOn(GameHost game, Dictionary<string, string> files, string? journal)
    {
        game.Quit();
        var folder = game.DataFolder;
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.Delete(file);
        foreach (var (file, content) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.WriteAllText(Path.Combine(folder, file), content);
        }
        if (journal != null)
            File.WriteAllText(Path.Combine(folder, "Save", JournalName), journal);
        var profile = game.RestartAt(StartMoment).Profile;
        game.TakeErrors();
        return
        [
            FileUtils.SerializeObject(profile.mSaveData),
            FileUtils.SerializeObject(profile.mEquip),
            FileUtils.SerializeObject(profile.mHero),
            FileUtils.SerializeObject(profile.BattleIn),
            $"{PlayerPrefsEncrypt.GetInt("corruptSample")}",
        ];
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
