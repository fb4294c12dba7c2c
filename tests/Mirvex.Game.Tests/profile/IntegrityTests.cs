/*
 * Drives a whole game against a real data folder, spoils its files or blocks its writes, starts it
 * again and checks what the profile then holds. Most tests build a known profile with Played, keep
 * the Figures tuple, do the damage, restart and compare the tuple. Writes are made to fail by
 * placing a directory where a temporary file has to go; a kill is imitated by copying the data
 * folder mid-way and starting a second GameHost on the copy. Order matters throughout: the game is
 * quit before a stored record is replaced, and a blocker is removed before the start that has to
 * write again.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mirvex.Tests;

/// <summary>The profile as a whole survives crashes, foreign files and a failing disk, and the player hears of it.</summary>
public partial class IntegrityTests : ProfileFixture
{
    const int Armour = 1020101;
    const int SecondHeroSkin = 2000101;
    const int Talent = 108;

    const string Main = FileUtils.File_LocalSave;
    const string Gear = FileUtils.File_Equip;
    const string Heroes = FileUtils.File_Hero;

    /// <summary>
    /// Looked up anew at each use, so it reflects the profile after a click or restart. Single
    /// throws when the item is missing, so Played or a grant has to come first.
    /// </summary>
    LocalSave.EquipOne OwnedArmour => Profile.GetHaveEquips(true).Single(item => item.EquipID == Armour);

    /// <summary>What the tests look at: gold, a level of gear, a hero's skin and a talent.</summary>
    (long, int, bool, int) Figures =>
        (
            Profile.GetGold(),
            Profile.GetHaveEquips(true).SingleOrDefault(item => item.EquipID == Armour)?.Level ?? 0,
            Profile.mHero.HaveSkin(SecondHeroSkin),
            Profile.GetCardByID(Talent)?.level ?? 0
        );

    public enum Cut
    {
        /// <summary>
        /// Nothing is disturbed, so the restart has to find the new gold and the new level.
        /// </summary>
        None,

        /// <summary>Killed after the writes of the frame, before it ended: the disk as it was then is started on.</summary>
        Killed,

        /// <summary>The gear file cannot be written, and then the game is killed.</summary>
        SecondWriteFails,
    }

    [Theory]
    [InlineData(Cut.None), InlineData(Cut.Killed), InlineData(Cut.SecondWriteFails)]
    public void A_level_up_in_the_gear_window_is_kept_whole_or_not_at_all(Cut cut)
    {
        Played();
        var (gold, level, skin, talent) = Figures;
        game.GearPage();
        game.Tap(OwnedArmour);
        // Read before the click, since the assertions need what the old level cost.
        var price = OwnedArmour.NeedGold;
        // The folder does not exist yet; its existence later serves as the sign that the snapshot
        // was taken, and the GUID keeps runs apart.
        var atTheKill = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        var gearBefore = File.ReadAllBytes(game.PathOf(Gear));
        // The first frame whose writes have reached the gear file, before it has ended.
        if (cut == Cut.Killed)
            App.FrameEnded += () =>
            {
                // Changed bytes in the gear file show that its write has happened. The existence
                // check keeps later frames from taking a second snapshot over the first.
                if (!Path.Exists(atTheKill) && !File.ReadAllBytes(game.PathOf(Gear)).AsSpan().SequenceEqual(gearBefore))
                    Snapshot(game.DataFolder, atTheKill);
            };
        // A directory holding the temporary file's name prevents a file from being created there,
        // so the gear write fails while other records can still be written.
        if (cut == Cut.SecondWriteFails)
            Directory.CreateDirectory(game.PathOf(Gear) + ".tmp");

        game.Click(game.Window<EquipInfoUICtrl>().Button_Upgrade);
        // In memory the upgrade is complete in all three cases, even when the gear file could not
        // be written; only the restart tells them apart.
        Assert.Equal((gold - price, level + 1), (Profile.GetGold(), OwnedArmour.Level));
        if (cut == Cut.SecondWriteFails)
        {
            Assert.NotEmpty(game.TakeErrors());
            Assert.Contains(game.DataFolder, Notice());
            // The blocker goes before the restart, so the old figures found there come from what
            // was stored and not from a write that is still failing.
            Directory.Delete(game.PathOf(Gear) + ".tmp");
        }

        if (cut == Cut.Killed)
        {
            Assert.True(Path.Exists(atTheKill));
            // The copy already holds the changed gear file, yet the old level is expected: the
            // start has to undo a write that belongs to an unfinished change.
            using var killed = new GameHost { DataFolder = atTheKill }.Restart();
            Assert.Equal((gold, level), (killed.Profile.GetGold(), LevelOf(killed)));
            return;
        }
        game.Restart();
        // The tuple is compared whole, so a half-kept change such as (gold - price, level) fails
        // in each case.
        Assert.Equal(cut == Cut.None ? (gold - price, level + 1, skin, talent) : (gold, level, skin, talent), Figures);
    }

    /// <summary>
    /// The record that makes a frame's change final is written after the frame. When the disk refuses it, the change is
    /// not final: it is reported, a kill finds the profile as it was, and once the disk takes it again it is final.
    /// </summary>
    [Fact]
    public void A_level_up_whose_record_the_disk_refuses_stays_open_until_the_record_is_written()
    {
        Played();
        var (gold, level, _, _) = Figures;
        game.GearPage();
        game.Tap(OwnedArmour);
        var price = OwnedArmour.NeedGold;
        // Only the temporary name of the journal's record is blocked here; the profile files
        // themselves can be written.
        var blocker = Path.Combine(FileUtils.GetPath(), "unfinished.journal.tmp");
        Directory.CreateDirectory(blocker);

        game.Click(game.Window<EquipInfoUICtrl>().Button_Upgrade);
        // The record is written beside the frames, which go on meanwhile; these take a moment each, as a player's do.
        void StepUntil(Func<bool> done)
        {
            // Gives up after 2000 frames, which is at least two seconds of sleeping, and does not
            // fail by itself. The assertions after each call have to check that the condition was
            // reached.
            for (var frames = 0; !done() && frames < 2000; frames++)
            {
                System.Threading.Thread.Sleep(1);
                game.Step();
            }
        }
        StepUntil(() => game.Errors.Count > 0);
        Assert.NotEmpty(game.TakeErrors());
        Assert.True(SaveJournal.IsOpen);
        var atTheKill = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        // Copied while the journal is still open, so this folder is what a kill at this moment
        // would leave.
        CopyFolder(game.DataFolder, atTheKill);
        // The copy contains the blocking directory too. It is removed there so that the second
        // host starts on a disk that accepts writes.
        Directory.Delete(Path.Combine(atTheKill, Path.GetRelativePath(game.DataFolder, blocker)));

        Directory.Delete(blocker);
        // No further change is made here; the frames alone have to bring the pending record to the
        // disk.
        StepUntil(() => !SaveJournal.IsOpen);
        Assert.False(SaveJournal.IsOpen);
        game.Restart();
        Assert.Equal((gold - price, level + 1), (Profile.GetGold(), OwnedArmour.Level));
        using var killed = new GameHost { DataFolder = atTheKill }.Restart();
        Assert.Equal((gold, level), (killed.Profile.GetGold(), LevelOf(killed)));
    }

    [Fact]
    public void Operations_driven_between_frames_are_final_one_by_one_or_together_when_asked()
    {
        Played();
        var (gold, level, _, _) = Figures;
        // No Step follows, so the spending has to be final on its own when the call returns.
        Profile.Use_Gold(200);
        game.Restart();
        Assert.Equal((gold - 200, level), (Profile.GetGold(), LevelOf(game)));

        Directory.CreateDirectory(game.PathOf(Gear) + ".tmp");
        // Gold and gear lie in different files and only the gear file is blocked. Bound together,
        // both must fall: the expected gold is gold - 200 from the first spending, not gold - 400.
        FileUtils.AsOneChange(() =>
        {
            Profile.Use_Gold(200);
            Profile.EquipLevelUp(OwnedArmour);
        });
        game.TakeErrors();
        Directory.Delete(game.PathOf(Gear) + ".tmp");
        game.Restart();
        Assert.Equal((gold - 200, level), (Profile.GetGold(), LevelOf(game)));
    }

    /// <summary>
    /// The second text is an instruction that the test takes apart by word position. "userInfo
    /// section given Gold twice" repeats a key, "given an unknown Gokd" adds a new one, and "null
    /// entry in mCardData.mList" ends in a dotted path. A new row has to keep one of these shapes
    /// or get its own arm in the switch.
    /// </summary>
    public static TheoryData<string, string> WrongRecords =>
        new()
        {
            { Main, "the gear file" },
            { Main, "{}" },
            { Gear, "{}" },
            { Heroes, "the main record" },
            { Main, "null entry in mCardData.mList" },
            { Gear, "null entry in list" },
            { Heroes, "null entry in heros" },
            { Main, "userInfo section given Gold twice" },
            { Gear, "the record given list twice" },
            { Main, "userInfo section given an unknown Gokd" },
            { Heroes, "the record given an unknown herox" },
            { Gear, "a byte that is not UTF-8" },
        };

    [Theory, MemberData(nameof(WrongRecords))]
    public void A_record_that_is_not_the_right_one_is_set_aside_and_its_last_good_copy_used(string file, string content)
    {
        var played = Played();
        // Quitting renews the good copy with the played profile and leaves the records on the disk
        // for Decrypted to read.
        game.Quit();
        // The fixed texts come before the pattern and the fallback, which would otherwise take "a
        // byte that is not UTF-8" for a path. That arm's result is not used, because the write
        // below builds its own content.
        var stored = content switch
        {
            "the gear file" => Decrypted(Gear),
            "the main record" => Decrypted(Main),
            "{}" => "{}",
            "a byte that is not UTF-8" => "",
            _ when content.Split(' ') is [var section, _, "given", .., var key, var twice] => WithKey(
                Decrypted(file),
                section,
                twice == "twice" ? key : twice
            ),
            _ => WithNullEntry(Decrypted(file), content.Split(' ')[^1]),
        };
        // Apart from the raw-byte case, the text is properly encrypted, so it deciphers well and
        // has to be refused for what it says.
        File.WriteAllText(
            game.PathOf(file),
            content == "a byte that is not UTF-8" ? WithByteFF(Decrypted(file)) : FileUtils.Encrypt(stored)
        );

        game.Restart();
        game.TakeErrors();

        Assert.Equal(played, Figures);
        Assert.Contains("last good copy", Notice());
        Assert.Single(Directory.GetFiles(FileUtils.GetPath(), file + ".damaged*"));
        // The good copy was not overwritten by a reset: a start without the file still finds everything.
        game.Quit();
        File.Delete(game.PathOf(file));
        game.Restart();
        Assert.Equal(played, Figures);
    }

    [Fact]
    public void A_cloud_copy_with_a_null_entry_is_not_adopted()
    {
        game.Platform = new()
        {
            Setting = new()
            {
                GameServices = new() { IsLoginEnabled = true, IsSavedGamesEnabled = true },
            },
        };
        game.Restart().Profile.DoLogin_Start();
        game.Step(10);
        // Going through bytes and back gives a packet of its own, so the edits below do not touch
        // the running profile.
        var copy = CloudSavePacketExtension.ReadBytes(Profile.ToPacket().WirteBytes())!;
        copy.DataVersion = 999;
        // The amount marks the copy: had it been adopted, the last assertions would see 7777
        // instead of 100.
        copy.SaveData!.userInfo.Gold = 7777;
        copy.HeroData!.heros.Add(null!);
        SdkManager.WriteSavedGame(copy, Assert.Null);
        // The second login is the one that meets the altered copy. Gold is then checked both
        // before and after a restart, so neither memory nor disk may have taken it.
        game.Step(10).Profile.DoLogin_Start();
        game.Step(10);

        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal(100, Profile.GetGold());
        game.Restart();
        Assert.Equal(100, Profile.GetGold());
    }

    public enum Special
    {
        /// <summary>
        /// Reading such a link never reaches an end, so a reader that waits for the end of the file
        /// would fill memory.
        /// </summary>
        LinkToZeroes,
        /// <summary>
        /// Opening a pipe for reading normally blocks until someone writes to it, and here nobody
        /// does.
        /// </summary>
        Pipe,
        Huge,
    }

    public static TheoryData<string, Special> SpecialFiles =>
        new()
        {
            { Main, Special.LinkToZeroes },
            { Gear, Special.Pipe },
            { Heroes, Special.Huge },
            { Preferences.FileName, Special.LinkToZeroes },
            { Preferences.FileName, Special.Pipe },
            { Preferences.FileName, Special.Huge },
        };

    [Theory, MemberData(nameof(SpecialFiles))]
    public void A_file_that_is_a_device_a_pipe_or_huge_is_refused_without_hanging_or_filling_memory(
        string file,
        Special special
    )
    {
        if (!OperatingSystem.IsLinux())
            return;
        var played = Played();
        PlayerPrefsEncrypt.SetInt("kept", 5);
        var path = game.Quit().PathOf(file);
        // The path must be free first, because neither a link nor a pipe can be created over an
        // existing file.
        File.Delete(path);
        if (special == Special.LinkToZeroes)
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (special == Special.Pipe)
            Run("mkfifo", path);
        else
        {
            using var sparse = File.Create(path);
            // Setting the length gives a file of 1 GiB (1 << 30 bytes) without writing its
            // content.
            sparse.SetLength(1L << 30);
        }

        // The counter covers this thread only and also counts memory already collected. The limit
        // of 256 << 20 is 256 MiB, a quarter of the huge file, so reading that file whole on this
        // thread would exceed it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 256 << 20, "The start took the file in.");
        game.TakeErrors();
        Assert.Equal((played, 5), (Figures, PlayerPrefsEncrypt.GetInt("kept")));
    }

    [Fact]
    public void A_link_at_the_temporary_path_is_replaced_and_its_target_left_alone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var outside = Path.Combine(
            Path.GetTempPath(),
            $"mirvex-outside-{Environment.ProcessId}-{Guid.CreateVersion7()}"
        );
        File.WriteAllText(outside, "not the game's");
        try
        {
            // A writer that opened the temporary path as it stands would follow the link and
            // overwrite the outside file.
            File.CreateSymbolicLink(game.PathOf(Main) + ".tmp", outside);
            File.CreateSymbolicLink(game.PathOf(Preferences.FileName) + ".tmp", outside);
            game.Grant(gold: 5);
            PlayerPrefsEncrypt.SetInt("kept", 5);
            game.Step().Restart();

            Assert.Equal("not the game's", File.ReadAllText(outside));
            // The starting 100 gold plus the granted 5 gives 105, so the links did not stop the
            // saving either.
            Assert.Equal((105, 5), (Profile.GetGold(), PlayerPrefsEncrypt.GetInt("kept")));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_file_locked_for_a_moment_is_read_once_it_is_free_and_nothing_is_set_aside()
    {
        game.Quit().Restart();
        // Newer than the good copy, which is renewed only at the start, after a battle and at quit.
        game.Grant(gold: 400).Step();
        game.Restart();
        game.Quit();
        // FileShare.None makes other opens fail while the handle lives. The timer fires once,
        // after 40 ms, on another thread, so the restart on this thread has to keep trying until
        // then instead of treating the file as damaged.
        using (var held = File.Open(game.PathOf(Main), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            using var release = new System.Threading.Timer(
                _ => held.Dispose(),
                null,
                40,
                System.Threading.Timeout.Infinite
            );
            game.Restart();
        }

        Assert.Equal(500, Profile.GetGold());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Records_removed_while_the_game_runs_are_written_again_at_quit()
    {
        var played = Played();
        // Once the last frames' record is on the disk, nothing of the game writes to the folder.
        game.Quit().Restart().StepUntil(() => !SaveJournal.IsOpen);
        // The good copies in this folder go as well, so the profile now exists only in memory and
        // quitting has to write it all.
        Directory.Delete(FileUtils.GetPath(), recursive: true);

        game.Quit().Restart();

        Assert.Equal(played, Figures);
        Assert.Null(Notice());
    }

    [Fact]
    public void A_profile_damaged_without_a_good_copy_starts_afresh_and_says_where_the_damaged_files_are()
    {
        Played();
        game.Quit();
        // The wildcard also matches files beside the record whose names begin the same, which
        // ruins the good copy along with it.
        foreach (var path in Directory.GetFiles(FileUtils.GetPath(), Main + "*"))
            File.WriteAllText(path, "damaged");

        game.Restart();
        game.TakeErrors();

        // Item4 is the talent's level, and 0 means that the card Played added is gone.
        Assert.Equal(0, Figures.Item4);
        Assert.Contains(game.DataFolder, Notice());
    }

    /// <summary>
    /// The end of a run and its payment are one change. When the snapshot cannot be written, the payment is not final
    /// either: a kill keeps the run to resume and the gold unpaid, and once the disk takes it again both are final.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_change_with_a_file_that_could_not_be_written_stays_open_until_it_is(bool roomAgain)
    {
        Played();
        Profile.BattleIn_Init();
        Profile.BattleIn_UpdateTmxID("room");
        Profile.BattleIn_UpdateRoomID(2);
        // Lets the battle be stored as under way before its file is blocked, since the unpaid case
        // has to find it after the restart.
        game.Wait(0.2f);
        var gold = Profile.GetGold();
        var blocker = game.PathOf(LocalSave.BattleInBase.GetFileName(Profile.GetServerUserID())) + ".tmp";
        Directory.CreateDirectory(blocker);

        FileUtils.AsOneChange(() =>
        {
            Profile.BattleIn_DeInit();
            Profile.Modify_Gold(72);
        });
        game.Step();
        Directory.Delete(blocker);
        // Without the wait, the restart follows at once and no frame runs after the blocker is
        // gone, so the run stays resumable and unpaid. With it, the pending file gets written and
        // the 72 gold becomes final together with the end of the run.
        if (roomAgain)
            game.Wait(6);
        game.TakeErrors();
        game.Restart();

        Assert.Equal(roomAgain ? (gold + 72, false) : (gold, true), (Profile.GetGold(), Profile.BattleIn_GetIn()));
    }

    [DiskFullFact]
    public void A_full_disk_keeps_the_last_whole_profile_tells_the_player_once_and_saves_when_there_is_room()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-disk-").FullName;
        // Two megabytes fill quickly, and the filler lies beside the data folder on the same file
        // system, so it takes the game's room without being one of its files.
        Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder);
        try
        {
            using var small = new GameHost { DataFolder = Path.Combine(folder, "data") }.Restart();
            small.Grant(gold: 400).Grant(new Reward(Armour, 1)).Quit().Restart();
            var filler = Path.Combine(folder, "filler");
            Fill(filler);

            small.Profile.Use_Gold(200);
            small.Profile.EquipLevelUp(small.Profile.GetHaveEquips(true).Single(item => item.EquipID == Armour));
            small.Grant(gold: 1).Step();
            Assert.NotEmpty(small.TakeErrors());
            Assert.Contains(small.DataFolder, NoticeIn(small));
            // Closed by hand so that a second notice could be seen; the next failing save must not
            // open one.
            WindowUI.CloseWindow(WindowID.WindowID_PopWindowOne);
            small.Grant(gold: 1).Step();
            Assert.Null(NoticeIn(small));
            small.TakeErrors();

            small.Restart();
            // In memory the gold was 500 - 200 + 1 + 1 = 302, but none of it reached the disk, so
            // the last whole profile with 500 gold and level 1 returns.
            Assert.Equal((500, 1), (small.Profile.GetGold(), LevelOf(small)));

            small.Profile.Use_Gold(200);
            small.Profile.EquipLevelUp(small.Profile.GetHaveEquips(true).Single(item => item.EquipID == Armour));
            File.Delete(filler);
            small.Wait(6).Restart();
            // 500 - 200 = 300 gold at level 2: the direct call to EquipLevelUp takes no gold
            // itself, so the spending and the level are two separate changes that both have to
            // arrive.
            Assert.Equal((300, 2), (small.Profile.GetGold(), LevelOf(small)));
            small.TakeErrors();
        }
        finally
        {
            // The lazy unmount works even if something still holds a file open. It has to succeed
            // before the folder is deleted, and Run throws if it does not.
            Run("umount", "-l", folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    (long, int, bool, int) Played()
    {
        // The armour is granted first because the next line asks it which material it needs; 50 of
        // that material let the level-up tests go ahead. The final Step lets a frame end before
        // the figures are returned.
        game.Grant(gold: 500).Grant(new Reward(Armour, 1));
        game.Grant(new Reward(OwnedArmour.NeedMatID, 50));
        Profile.mHero.UnlockHero(SecondHeroSkin);
        Profile.AddCard(Talent, 1);
        game.Step();
        return Figures;
    }

    static int LevelOf(GameHost host) => host.Profile.GetHaveEquips(true).Single(item => item.EquipID == Armour).Level;

    static void CopyFolder(string from, string to)
    {
        // Folders are made before files so that nested files have a place, and empty folders are
        // copied too. The target must hold none of the files yet, because File.Copy refuses to
        // overwrite.
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

    string Decrypted(string file) => FileUtils.GetXmlFileString(file);

    /// <summary>Adds a key in front of the others of the record or of one of its sections, as text: JSON keeps no twins.</summary>
    static string WithKey(string json, string section, string key)
    {
        // For the record itself, position 1 is just behind its opening brace. For a section, the 4
        // covers two quotes, the colon and the brace: "userInfo" has 8 letters, so the insertion
        // point lies 12 characters after the match. The JSON must be compact, without spaces, for
        // the search to match.
        var at =
            section == "the" ? 1 : json.IndexOf($"\"{section}\":{{", StringComparison.Ordinal) + section.Length + 4;
        Assert.True(at > 0);
        // The inserted text ends in a comma, so the object must already have at least one key
        // behind it.
        return json.Insert(at, $"\"{key}\":{key switch { "Gold" => "5", "list" => "{}", _ => "[]" }},");
    }

    /// <summary>Enciphered as the game does, with a byte that no UTF-8 text holds inside the first key of a map.</summary>
    static string WithByteFF(string json)
    {
        var plain = System.Text.Encoding.UTF8.GetBytes(json).ToList();
        // Searching from 1 skips the record's own brace, and adding 2 steps over the nested brace
        // and quote. The index counts characters but is used on bytes, so the text before it has
        // to be ASCII.
        plain.Insert(json.IndexOf("{\"", 1, StringComparison.Ordinal) + 2, 0xFF);
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = PassWordHelper.FormatByte(FileUtils.EncryptKey);
        // The key also serves as the initialisation vector. This has to stay in step with
        // FileUtils.Encrypt, or the record would be refused for its cipher and not for the bad
        // byte.
        return Convert.ToBase64String(aes.EncryptCbc(plain.ToArray(), aes.Key));
    }

    [Fact]
    public void Keys_that_older_versions_stored_and_the_game_now_ignores_are_read_past()
    {
        var played = Played();
        game.Quit();
        // WithKey gives this key the value [], which the Replace below turns into a time text
        // followed by a second old key. Unlike the unknown "Gokd" above, both must be accepted and
        // nothing set aside.
        var stored = WithKey(Decrypted(Main), "userInfo", "TimeSinceCreate");
        File.WriteAllText(
            game.PathOf(Main),
            FileUtils.Encrypt(
                stored.Replace("\"TimeSinceCreate\":[]", "\"TimeSinceCreate\":\"1.02:03:04\",\"bLoginedSDK\":true")
            )
        );

        game.Restart();

        Assert.Equal(played, Figures);
        Assert.Empty(Directory.GetFiles(FileUtils.GetPath(), "*.damaged*"));
    }

    static string WithNullEntry(string json, string member)
    {
        var record = JsonNode.Parse(json)!;
        var names = member.Split('.');
        // Walks one name at a time, so "mCardData.mList" gives record["mCardData"]["mList"]; a
        // name that is missing on the way makes the helper throw.
        var holder = names.Aggregate(record, (node, name) => node[name]!);
        // A list gets the null at its end, while a map needs a key for it and gets "999".
        if (holder is JsonArray list)
            list.Add(null);
        else
            holder.AsObject()["999"] = null;
        return record.ToJsonString();
    }

    string? Notice() => NoticeIn(game);

    /// <summary>
    /// Null means that no notice is open, which is how the tests assert silence.
    /// </summary>
    static string? NoticeIn(GameHost host) =>
        WindowUI.IsWindowOpened(WindowID.WindowID_PopWindowOne)
            ? host.Window<PopWindowOneUICtrl>().Text_Content.Text
            : null;

    static void Fill(string path)
    {
        using var filler = File.Create(path);
        var block = new byte[4096];
        try
        {
            // Ends only when a write fails for lack of room, so the path must lie on the small
            // mounted file system.
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        // A failed command stops the test here with the program's own message, instead of at a
        // later and less telling assertion.
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program}: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>Runs where a small file system can be mounted, which needs Linux and the right to mount.</summary>
    sealed class DiskFullFactAttribute : FactAttribute
    {
        public DiskFullFactAttribute()
        {
            // Setting Skip reports the test as skipped, whereas the early returns in the
            // Linux-only tests count as passes.
            if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !File.Exists("/bin/mount"))
                Skip = "A small file system cannot be mounted here.";
        }
    }
}
