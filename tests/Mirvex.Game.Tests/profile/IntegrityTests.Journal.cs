using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirvex.Tests;

// The journal's own recovery, the preferences in a change, and what the game writes and takes at the edges.
public partial class IntegrityTests
{
    const string Journal = "unfinished.journal";

    public enum JournalDamage
    {
        None,

        /// <summary>A character of the gear entry changed: it no longer deciphers.</summary>
        Garbled,

        /// <summary>The gear entry holds the main record.</summary>
        WrongRecord,

        /// <summary>The main record's key again, with what the main file holds after the change.</summary>
        DuplicatedKey,
        HugeEntry,
        NulInKey,

        /// <summary>An entry below a folder of the data folder that is a link to another place.</summary>
        ThroughLink,
        BackslashDots,

        /// <summary>A file of no kind that the game keeps, in the profile's folder, whose content deciphers to JSON.</summary>
        OtherFile,
    }

    /// <summary>
    /// A level-up made final in its files, beside the journal of the moment before it as a kill would leave it, that
    /// something then damaged and gave a digest that matches. An entry that is not sound refuses the whole journal: the
    /// files are used as they stand.
    /// </summary>
    [Theory]
    [InlineData(JournalDamage.None), InlineData(JournalDamage.Garbled), InlineData(JournalDamage.WrongRecord)]
    [InlineData(JournalDamage.DuplicatedKey), InlineData(JournalDamage.HugeEntry), InlineData(JournalDamage.NulInKey)]
    [
        InlineData(JournalDamage.ThroughLink),
        InlineData(JournalDamage.BackslashDots),
        InlineData(JournalDamage.OtherFile)
    ]
    public void A_journal_is_put_back_whole_or_set_aside_whole(JournalDamage damage)
    {
        var (before, after, record) = LevelUpBesideItsJournal();
        var outside = Directory.CreateTempSubdirectory("mirvex-outside-").FullName;
        try
        {
            string Entry(string file) => record[$"Save/{file}"]!.GetValue<string>();
            string Base64(string text) => Convert.ToBase64String(Encoding.ASCII.GetBytes(text));
            var gear = Encoding.ASCII.GetString(Convert.FromBase64String(Entry(Gear)));
            switch (damage)
            {
                case JournalDamage.Garbled:
                    var at = gear.Length / 2;
                    record[$"Save/{Gear}"] = Base64(gear[..at] + (gear[at] == 'A' ? 'B' : 'A') + gear[(at + 1)..]);
                    break;
                case JournalDamage.WrongRecord:
                    record[$"Save/{Gear}"] = Entry(Main);
                    break;
                case JournalDamage.HugeEntry:
                    record[$"Save/{Gear}"] = Base64(new string('A', 40 << 20));
                    break;
                case JournalDamage.NulInKey:
                    record["Save/x\u0000y.txt"] = Entry(Gear);
                    break;
                case JournalDamage.ThroughLink:
                    if (!OperatingSystem.IsLinux())
                        return;
                    File.CreateSymbolicLink(Path.Combine(FileUtils.GetPath(), "lnk"), outside);
                    record[$"Save/lnk/{Gear}"] = Entry(Gear);
                    break;
                case JournalDamage.BackslashDots:
                    record["Save\\..\\..\\escaped.txt"] = Entry(Gear);
                    break;
                case JournalDamage.OtherFile:
                    record["Save/other.txt"] = Base64(FileUtils.Encrypt("{}"));
                    break;
            }
            Sign(record);
            var text = record.ToJsonString();
            if (damage == JournalDamage.DuplicatedKey)
                text =
                    text[..^1]
                    + $",\"Save/{Main}\":\"{Convert.ToBase64String(File.ReadAllBytes(game.PathOf(Main)))}\"}}";
            File.WriteAllText(game.PathOf(Journal), text);

            game.Restart();
            game.TakeErrors();

            Assert.Equal(damage == JournalDamage.None ? before : after, Figures);
            Assert.Equal(
                damage == JournalDamage.None ? 0 : 1,
                Directory.GetFiles(FileUtils.GetPath(), Journal + ".damaged*").Length
            );
            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.Empty(
                Directory.GetFiles(Path.GetDirectoryName(game.DataFolder)!, "*escaped*", SearchOption.AllDirectories)
            );
            Assert.False(File.Exists(Path.Combine(FileUtils.GetPath(), "other.txt")));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Gives the journal the digest of its entries, as the game makes it: SHA-256, in name order, of each name in UTF-8
    /// and a zero, then a zero for no file, or a one, the length in four bytes and the bytes.
    /// </summary>
    static void Sign(JsonObject record)
    {
        using var digest = System.Security.Cryptography.IncrementalHash.CreateHash(
            System.Security.Cryptography.HashAlgorithmName.SHA256
        );
        foreach (
            var (name, value) in record.Where(entry => entry.Key != "").OrderBy(e => e.Key, StringComparer.Ordinal)
        )
        {
            digest.AppendData([.. Encoding.UTF8.GetBytes(name), 0]);
            if (value == null)
            {
                digest.AppendData([0]);
                continue;
            }
            var bytes = Convert.FromBase64String(value.GetValue<string>());
            digest.AppendData([1, .. BitConverter.GetBytes(bytes.Length), .. bytes]);
        }
        record[""] = Convert.ToBase64String(digest.GetHashAndReset());
    }

    public enum Blocker
    {
        Pipe,
        LinkToZeroes,
        Folder,
    }

    /// <summary>
    /// A journal whose gear entry cannot be put back as the start finds the gear file. What can be replaced is; what cannot
    /// keeps the journal, which the profile is then read from and the next start puts back.
    /// </summary>
    [Theory, InlineData(Blocker.Pipe), InlineData(Blocker.LinkToZeroes), InlineData(Blocker.Folder)]
    public void A_journal_that_cannot_be_put_back_now_is_kept_and_used_and_put_back_later(Blocker blocker)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (before, _, record) = LevelUpBesideItsJournal();
        File.WriteAllText(game.PathOf(Journal), record.ToJsonString());
        var gear = game.PathOf(Gear);
        File.Delete(gear);
        File.Delete(gear + ".bak");
        if (blocker == Blocker.Pipe)
            Run("mkfifo", gear);
        else if (blocker == Blocker.LinkToZeroes)
            File.CreateSymbolicLink(gear, "/dev/zero");
        else
            Directory.CreateDirectory(Path.Combine(gear, "inside"));

        game.Restart();

        Assert.Equal(before, Figures);
        Assert.Empty(Directory.GetFiles(FileUtils.GetPath(), Journal + ".damaged*"));
        if (blocker != Blocker.Folder)
        {
            Assert.Empty(game.TakeErrors());
            return;
        }
        Assert.NotEmpty(game.TakeErrors());
        Assert.Contains(game.DataFolder, Notice());
        Assert.True(File.Exists(game.PathOf(Journal)));
        // Killed, as the folder still stands; then it goes, and the next start puts the journal back.
        Directory.Delete(gear, recursive: true);
        game.Restart();
        Assert.Equal(before, Figures);
        Assert.Null(Notice());
        game.Quit().Restart();
        Assert.Equal(before, Figures);
    }

    /// <summary>
    /// A kill in the middle of a change on a disk that filled up: the main file took the change, the gear file did not.
    /// The start finds the disk still full, cannot put the journal back, and uses it as it stands.
    /// </summary>
    [DiskFullFact]
    public void A_journal_found_on_a_disk_still_full_is_used_and_put_back_once_there_is_room()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder);
        try
        {
            using var small = new GameHost { DataFolder = Path.Combine(folder, "data") }.Restart();
            small.Grant(gold: 400).Grant(new Reward(Armour, 1)).Quit().Restart();
            var before = (small.Profile.GetGold(), LevelOf(small));
            var journal = File.ReadAllText(small.PathOf(Journal));
            var gear = File.ReadAllBytes(small.PathOf(Gear));
            FileUtils.AsOneChange(() =>
            {
                small.Profile.Use_Gold(200);
                small.Profile.EquipLevelUp(small.Profile.GetHaveEquips(true).Single(item => item.EquipID == Armour));
            });
            small.Quit();
            File.WriteAllBytes(small.PathOf(Gear), gear);
            File.WriteAllText(small.PathOf(Journal), journal);
            var filler = Path.Combine(folder, "filler");
            Fill(filler);

            small.Restart();
            Assert.Equal(before, (small.Profile.GetGold(), LevelOf(small)));
            Assert.Contains(small.DataFolder, NoticeIn(small));
            Assert.True(File.Exists(small.PathOf(Journal)));
            small.TakeErrors();

            File.Delete(filler);
            small.Restart();
            Assert.Equal(before, (small.Profile.GetGold(), LevelOf(small)));
            small.Quit().Restart();
            Assert.Equal(before, (small.Profile.GetGold(), LevelOf(small)));
            small.TakeErrors();
        }
        finally
        {
            Run("umount", "-l", folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Gold and gear before and after a level-up made final and quit, and the journal of the moment before it.</summary>
    ((long, int, bool, int) Before, (long, int, bool, int) After, JsonObject Record) LevelUpBesideItsJournal()
    {
        var before = Played();
        // A start records what every file holds, before the first change.
        game.Quit().Restart();
        var record = JsonNode.Parse(File.ReadAllText(game.PathOf(Journal)))!.AsObject();
        FileUtils.AsOneChange(() =>
        {
            Profile.Use_Gold(200);
            Profile.EquipLevelUp(OwnedArmour);
        });
        var after = Figures;
        Assert.NotEqual(before, after);
        game.Quit();
        return (before, after, record);
    }

    /// <summary>The day's free gold pack, killed after the frame that took it and before its record was on the disk.</summary>
    [Fact]
    public void The_free_gold_pack_killed_in_its_frame_is_taken_whole_or_not_at_all()
    {
        game.Quit().Restart();
        var before = (Profile.GetGold(), ShopItemGold.FreeClaims);
        var shop = game.Home(HomePage.Shop).Page<ShopUICtrl>();
        shop.Goto("ShopOneGold", animate: false);
        game.Settle();
        var preferences = File.ReadAllBytes(game.PathOf(Preferences.FileName));
        var atTheKill = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        App.FrameEnded += () =>
        {
            if (
                !Path.Exists(atTheKill)
                && !File.ReadAllBytes(game.PathOf(Preferences.FileName)).AsSpan().SequenceEqual(preferences)
            )
                Snapshot(game.DataFolder, atTheKill);
        };

        game.Click(shop.gold.mList[0].freeBtn).Wait(1);
        var after = (Profile.GetGold(), ShopItemGold.FreeClaims);
        Assert.NotEqual(before, after);

        Assert.True(Path.Exists(atTheKill));
        using var killed = new GameHost { DataFolder = atTheKill }.Restart();
        Assert.Equal(before, (killed.Profile.GetGold(), ShopItemGold.FreeClaims));
    }

    public enum AtTheLock
    {
        Pipe,
        Link,

        /// <summary>A folder with something in it, which is set aside whole rather than stop every start.</summary>
        Folder,
    }

    /// <summary>A folder's lock that is not a plain file is neither waited on nor followed, nor stops the start.</summary>
    [Theory, InlineData(AtTheLock.Pipe), InlineData(AtTheLock.Link), InlineData(AtTheLock.Folder)]
    public void A_pipe_a_link_or_a_folder_at_the_folders_lock_neither_hangs_the_start_nor_writes_elsewhere(
        AtTheLock thing
    )
    {
        var link = thing == AtTheLock.Link;
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("mirvex-lock-").FullName;
        var lockPath = Path.Combine(folder, "running.lock");
        var outside = Path.Combine(Path.GetTempPath(), $"mirvex-outside-{Guid.CreateVersion7()}");
        try
        {
            if (link)
                File.CreateSymbolicLink(lockPath, outside);
            else if (thing == AtTheLock.Folder)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(lockPath).FullName, "kept"), "kept");
            else
                Run("mkfifo", lockPath);
            IDisposable? taken = null;
            var locking = new System.Threading.Thread(() => taken = UserData.TryLock(folder)) { IsBackground = true };
            locking.Start();
            Assert.True(locking.Join(TimeSpan.FromSeconds(10)), "The lock waits on a pipe.");
            using var held = taken;
            Assert.NotNull(held);
            Assert.False(Path.Exists(outside));
            Assert.Null(UserData.TryLock(folder));
            if (thing == AtTheLock.Folder)
                Assert.Equal("kept", File.ReadAllText(Path.Combine(lockPath + ".damaged1", "kept")));
        }
        finally
        {
            // A start left waiting on the pipe is let go by opening its other end.
            if (thing == AtTheLock.Pipe)
                new System.Threading.Thread(() => Log.Guard(() => File.OpenRead(lockPath).Dispose()))
                {
                    IsBackground = true,
                }.Start();
            System.Threading.Thread.Sleep(100);
            Directory.Delete(folder, recursive: true);
            File.Delete(outside);
        }
    }

    /// <summary>A plain record too large to be written back enciphered is refused when it is read.</summary>
    [Fact]
    public void A_record_that_could_not_be_written_back_is_refused()
    {
        var played = Played();
        game.Quit();
        var main = JsonNode.Parse(Decrypted(Main))!;
        main["userInfo"]!["UserName"] = new string('n', 25 << 20);
        File.WriteAllText(game.PathOf(Main), main.ToJsonString());

        game.Restart();
        game.TakeErrors();
        Assert.Equal(played, Figures);
        Assert.Contains("last good copy", Notice());
        game.Quit().Restart();
        game.TakeErrors();
        Assert.Equal(played, Figures);
        Assert.Null(Notice());
    }

    /// <summary>The game never writes a record that it would refuse to read.</summary>
    [Fact]
    public void A_record_too_large_to_be_read_back_is_not_written()
    {
        var played = Played();
        Profile.userInfo.UserName = new string('n', 25 << 20);
        Profile.mSaveData.userInfo.Refresh();
        game.Step();
        Assert.NotEmpty(game.TakeErrors());
        Profile.userInfo.UserName = "";
        game.Quit().Restart();
        game.TakeErrors();
        Assert.Equal(played, Figures);
    }

    /// <summary>
    /// A level-up whose gold cannot be written, its record being too large to be read back: the player hears that the
    /// game cannot save, and the gear is not made final without it. Killed then, or quit and started again, the profile
    /// is as it was before both.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_change_with_a_document_too_large_to_write_is_not_made_final_in_part(bool killed)
    {
        var before = Played();
        game.Quit().Restart();
        Profile.userInfo.UserName = new string('n', 25 << 20);
        FileUtils.AsOneChange(() =>
        {
            Profile.Use_Gold(200);
            Profile.EquipLevelUp(OwnedArmour);
        });
        game.Step();
        Assert.NotEmpty(game.TakeErrors());
        Assert.Contains(game.DataFolder, Notice());
        Assert.NotEqual(before, Figures);
        if (!killed)
        {
            game.Quit().Restart();
            game.TakeErrors();
            Assert.Equal(before, Figures);
            return;
        }
        var copy = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        try
        {
            CopyFolder(game.DataFolder, copy);
            using var host = new GameHost { DataFolder = copy }.Restart();
            host.TakeErrors();
            Assert.Equal(before, Figures);
        }
        finally
        {
            if (Path.Exists(copy))
                Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// A character put into the name of the preferences' digest would make the file pass for one of before the digest,
    /// in which any value could then be changed. It is damaged, and the player hears of its last good copy.
    /// </summary>
    [Fact]
    public void Preferences_whose_digest_lost_its_name_are_damaged_and_their_good_copy_is_told()
    {
        PlayerPrefsEncrypt.SetInt("kept", 5);
        PlayerPrefsEncrypt.SetInt("other", 9);
        game.Quit();
        var path = game.PathOf(Preferences.FileName);
        var entries = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var digest = entries[""]!.GetValue<string>();
        entries.Remove("");
        entries["x"] = digest;
        var (kept, other) = (Hashed("kept"), Hashed("other"));
        entries[kept] = entries[other]!.GetValue<string>();
        File.WriteAllText(path, entries.ToJsonString());

        game.Restart();
        game.TakeErrors();

        Assert.Equal(5, PlayerPrefsEncrypt.GetInt("kept"));
        Assert.Contains("last good copy", Notice());
        Assert.Single(Directory.GetFiles(game.DataFolder, Preferences.FileName + ".damaged*"));

        static string Hashed(string key) =>
            Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(key)));
    }

    public enum OldJournalEntry
    {
        NulInKey,
        ThroughLink,
        BackslashDots,
        DeepName,
        TheFoldersLock,
        AFolder,

        /// <summary>A letter of the gear entry's name changed, as a damaged disk would.</summary>
        RenamedGear,
    }

    /// <summary>
    /// A journal of before the digest, whose checks are then the only ones: an entry that names no document's place
    /// refuses it whole, and nothing outside the documents is touched.
    /// </summary>
    [Theory]
    [InlineData(OldJournalEntry.NulInKey), InlineData(OldJournalEntry.ThroughLink)]
    [InlineData(OldJournalEntry.BackslashDots), InlineData(OldJournalEntry.DeepName)]
    [InlineData(OldJournalEntry.TheFoldersLock), InlineData(OldJournalEntry.AFolder)]
    [InlineData(OldJournalEntry.RenamedGear)]
    public void An_old_journal_naming_no_document_is_set_aside_whole(OldJournalEntry entry)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (_, after, record) = LevelUpBesideItsJournal();
        record.Remove("");
        var outside = Directory.CreateTempSubdirectory("mirvex-outside-").FullName;
        var gear = record[$"Save/{Gear}"]!.GetValue<string>();
        using var held = UserData.TryLock(game.DataFolder);
        try
        {
            switch (entry)
            {
                case OldJournalEntry.NulInKey:
                    record["Save/x\u0000y.txt"] = gear;
                    break;
                case OldJournalEntry.ThroughLink:
                    File.CreateSymbolicLink(Path.Combine(FileUtils.GetPath(), "lnk"), outside);
                    record[$"Save/lnk/{Gear}"] = gear;
                    break;
                case OldJournalEntry.BackslashDots:
                    record["Save\\..\\..\\escaped.txt"] = gear;
                    break;
                case OldJournalEntry.DeepName:
                    record["Save/" + string.Join('/', Enumerable.Repeat("a", 100_000)) + "/x.txt"] = gear;
                    break;
                case OldJournalEntry.TheFoldersLock:
                    record["running.lock"] = null;
                    break;
                case OldJournalEntry.AFolder:
                    record["Save"] = null;
                    break;
                case OldJournalEntry.RenamedGear:
                    record.Remove($"Save/{Gear}");
                    record[$"Save/{Gear[..^1]}u"] = gear;
                    break;
            }
            File.WriteAllText(game.PathOf(Journal), record.ToJsonString());

            var clock = Stopwatch.StartNew();
            game.Restart();
            game.TakeErrors();

            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
            Assert.Equal(after, Figures);
            Assert.Single(Directory.GetFiles(FileUtils.GetPath(), Journal + ".damaged*"));
            Assert.Null(Notice());
            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.True(File.Exists(Path.Combine(game.DataFolder, "running.lock")));
            Assert.Null(UserData.TryLock(game.DataFolder));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A record just within the bound is written, put back from its journal and read, in reasonable time.</summary>
    [Fact]
    public void A_record_at_the_bound_is_written_and_read_back()
    {
        Played();
        Profile.userInfo.UserName = new string('n', 23 << 20);
        Profile.mSaveData.userInfo.Refresh();
        game.Step();
        Assert.Empty(game.TakeErrors());
        var gold = Profile.GetGold();
        FileUtils.AsOneChange(() => Profile.Use_Gold(100));
        game.Step();
        var killed = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        CopyFolder(game.DataFolder, killed);
        try
        {
            Assert.True(new FileInfo(Path.Combine(killed, "Save", Journal)).Length > 32 << 20);
            var clock = Stopwatch.StartNew();
            using var host = new GameHost { DataFolder = killed }.Restart();
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
            Assert.Equal(gold - 100, host.Profile.GetGold());
            Assert.Equal(23 << 20, host.Profile.userInfo.UserName.Length);
            Assert.Empty(host.TakeErrors());
        }
        finally
        {
            if (Path.Exists(killed))
                Directory.Delete(killed, recursive: true);
        }
    }

    /// <summary>
    /// A change that would need a journal too large for a start to read is refused as a failed write is, and the player
    /// hears: a kill in the middle of a level-up after it finds the profile whole, as it was before both.
    /// </summary>
    [Fact]
    public void A_change_too_large_for_the_journal_is_not_made_final_and_a_kill_after_it_tears_nothing()
    {
        var before = Played();
        game.Quit().Restart();
        var name = new string('n', 20 << 20);
        FileUtils.AsOneChange(() =>
        {
            Profile.userInfo.UserName = name;
            Profile.mSaveData.userInfo.Refresh();
            // Three copies of the main record, as a cloud copy's adoption keeps them: four records of 28 MB.
            for (var copy = 1; copy <= 3; copy++)
                FileUtils.WriteXmlThread($"Replaced/{copy}/{Main}", Profile.mSaveData, untilWritten: false);
        });
        Assert.NotEmpty(game.TakeErrors());
        Assert.Contains(game.DataFolder, Notice());
        var killed = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        try
        {
            FileUtils.AsOneChange(() =>
            {
                Profile.Use_Gold(200);
                CopyFolder(game.DataFolder, killed);
                Profile.EquipLevelUp(OwnedArmour);
            });
            game.TakeErrors();

            using var host = new GameHost { DataFolder = killed }.Restart();
            Assert.Equal(before, Figures);
            Assert.NotEqual(name.Length, host.Profile.userInfo.UserName.Length);
            Assert.Empty(Directory.GetFiles(FileUtils.GetPath(), Journal + ".damaged*"));
        }
        finally
        {
            if (Path.Exists(killed))
                Directory.Delete(killed, recursive: true);
        }
    }

    /// <summary>
    /// The day's free gold pack, killed at every frame's end and before every record from the tap until it has settled:
    /// each start finds the pack and its gold both taken or both not.
    /// </summary>
    [Fact]
    public void The_free_gold_pack_killed_at_any_moment_is_taken_whole_or_not_at_all()
    {
        game.Quit().Restart();
        var shop = game.Home(HomePage.Shop).Page<ShopUICtrl>();
        shop.Goto("ShopOneGold", animate: false);
        game.Settle();
        var before = (Profile.GetGold(), ShopItemGold.FreeClaims, LocalSave.Instance.Sign.GetDailyADFreeCoinCount());
        List<string> kills = [];
        void Kill()
        {
            if (kills.Count < 40)
                Snapshot(game.DataFolder, Added(kills));
        }
        static string Added(List<string> kills)
        {
            kills.Add(Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}"));
            return kills[^1];
        }
        Action atEnd = Kill;
        App.FrameEnded += atEnd;
        SaveJournal.Watchers.Recording = (_, _) => Kill();
        try
        {
            var item = shop.gold.mList[0];
            game.Click(item.freeBtn).Wait(2);
            App.FrameEnded -= atEnd;
            SaveJournal.Watchers.Recording = null;
            var after = (Profile.GetGold(), ShopItemGold.FreeClaims, LocalSave.Instance.Sign.GetDailyADFreeCoinCount());
            Assert.NotEqual(before, after);
            HashSet<(long, int, int)> seen = [];
            foreach (var folder in kills)
            {
                using var killed = new GameHost { DataFolder = folder }.Restart();
                var found = (
                    killed.Profile.GetGold(),
                    ShopItemGold.FreeClaims,
                    LocalSave.Instance.Sign.GetDailyADFreeCoinCount()
                );
                Assert.True(found == before || found == after, $"{found} is neither {before} nor {after}");
                seen.Add(found);
            }
            // Kills on both sides of the moment that the pack was taken.
            Assert.Equal(2, seen.Count);
        }
        finally
        {
            App.FrameEnded -= atEnd;
            SaveJournal.Watchers.Recording = null;
            foreach (var folder in kills.Where(Path.Exists))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A level-up in a frame, whose record has reached the disk, and soon after it, while the change is still open, the
    /// first write of a document that this start had not written: a kill then finds the profile as its files last held
    /// it whole. So too when more gold joined the change and its record failed, the disk then holding the level-up's.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_document_that_joins_a_change_after_its_record_does_not_undo_what_was_recorded(bool laterRecordFails)
    {
        var before = Played();
        game.Quit().Restart();
        var killed = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        var inTheWay = game.PathOf(Journal) + ".tmp";
        var (levelledUp, goldJoined, finals, joinedOpen) = (false, false, 0, false);
        SaveJournal.Watchers.Recording = (_, final) => finals += levelledUp && final ? 1 : 0;
        // Before the journal's own end of frame, which is watched from the first write of the change: what it gave the
        // record's thread in a frame is done, or has failed, when this is next called.
        game.StepUntil(() => !SaveJournal.IsOpen, limitSeconds: 5);
        Action inFrame = () =>
        {
            if (!levelledUp)
            {
                Profile.Use_Gold(200);
                Profile.EquipLevelUp(OwnedArmour);
                levelledUp = true;
            }
            else if (laterRecordFails && finals == 1 && !goldJoined)
            {
                Profile.Modify_Gold(1);
                Directory.CreateDirectory(inTheWay);
                goldJoined = true;
            }
            else if (finals == (laterRecordFails ? 2 : 1) && !Path.Exists(killed))
            {
                if (laterRecordFails)
                    Directory.Delete(inTheWay);
                joinedOpen = SaveJournal.IsOpen;
                // Another account's queue of requests, a document that the start had no need to read.
                FileUtils.WriteXmlThread(Qor.Net.NetCaches.GetFileName(7), new Qor.Net.NetCaches { serveruserid = 7 });
                Snapshot(game.DataFolder, killed);
            }
        };
        App.FrameEnded += inFrame;
        try
        {
            game.Step(8);
            App.FrameEnded -= inFrame;
            SaveJournal.Watchers.Recording = null;
            var after = Figures;
            Assert.NotEqual(before, after);
            Assert.True(joinedOpen, "The document was written after the change was made final.");
            var errors = game.TakeErrors();
            if (laterRecordFails)
                Assert.NotEmpty(errors);

            using var host = new GameHost { DataFolder = killed }.Restart();
            host.TakeErrors();
            Assert.Equal(after, Figures);
        }
        finally
        {
            App.FrameEnded -= inFrame;
            SaveJournal.Watchers.Recording = null;
            if (Path.Exists(killed))
                Directory.Delete(killed, recursive: true);
        }
    }

    /// <summary>
    /// The folder as a kill would leave it, while the record's thread may replace the journal meanwhile, and the save
    /// files' thread a file whose temporary is listed and then renamed away.
    /// </summary>
    static void Snapshot(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            try
            {
                File.Copy(file, file.Replace(from, to));
            }
            catch (FileNotFoundException) { }
        }
    }

    public enum PreferencesLoss
    {
        BothDamaged,
        DamagedWithNoCopy,

        /// <summary>The file gone and its good copy damaged: what it held is lost all the same.</summary>
        GoneWithADamagedCopy,
    }

    /// <summary>Preferences that cannot be read from the file nor from its good copy start afresh, and the player hears.</summary>
    [Theory]
    [InlineData(PreferencesLoss.BothDamaged), InlineData(PreferencesLoss.DamagedWithNoCopy)]
    [InlineData(PreferencesLoss.GoneWithADamagedCopy)]
    public void Preferences_lost_with_their_good_copy_are_told(PreferencesLoss loss)
    {
        PlayerPrefsEncrypt.SetInt("kept", 5);
        game.Quit();
        var path = game.PathOf(Preferences.FileName);
        File.WriteAllText(path, "{\"x\":");
        if (loss == PreferencesLoss.DamagedWithNoCopy)
            File.Delete(path + ".bak");
        else
            File.WriteAllText(path + ".bak", "{\"x\":");
        if (loss == PreferencesLoss.GoneWithADamagedCopy)
            File.Delete(path);

        game.Restart();
        game.TakeErrors();

        Assert.Equal(0, PlayerPrefsEncrypt.GetInt("kept"));
        Assert.NotNull(Notice());
        game.Quit().Restart();
        Assert.Null(Notice());
    }
}
