/*
 * Checks that profile changes reach the disk and can be read back after a crash, a damaged file, a
 * failed write or a long absence. InMemory serialises the live profile and OnDisk reads the stored
 * files; both pass through Comparable, so the two strings can be compared directly. The host and
 * the profile come from ProfileFixture, and tests stop, spoil and restart that host between the
 * comparisons.
 */
using System.Text.Json.Nodes;
using static Mirvex.LocalSave.TimeBoxType;

namespace Mirvex.Tests;

public class PersistenceTests : ProfileFixture
{
    const int Armour = 1020101;
    const int Scroll = RewardId.FirstScroll;
    const int SecondHero = 2;
    const int SecondHeroSkin = 2000101;
    const int ThirdHeroSkin = 2000201;

    /// <summary>
    /// The first three must stay in this order, because OnDisk takes them by position and InMemory
    /// lists its records the same way.
    /// </summary>
    static readonly string[] Files =
    [
        FileUtils.File_LocalSave,
        FileUtils.File_Equip,
        FileUtils.File_Hero,
        Preferences.FileName,
    ];

    /// <summary>
    /// Pairs each file with each Damage value, so a new value is tested against all the files
    /// without further work.
    /// </summary>
    public static IEnumerable<object[]> FilesAndDamages =>
        from file in Files
        from damage in Enum.GetValues<Damage>()
        select new object[] { file, damage };

    /// <summary>
    /// Single throws unless exactly one such armour is owned, so tests must not grant a second. The
    /// lookup runs anew on each use and so finds the current object after a restart.
    /// </summary>
    LocalSave.EquipOne OwnedArmour => Profile.GetHaveEquips(true).Single(item => item.EquipID == Armour);

    /// <summary>Each entry changes the profile, and must itself see to it that the change is written.</summary>
    Action[] Operations =>
        [
            () => Profile.Modify_Gold(50_000),
            () => Profile.Use_Gold(7),
            () => Profile.Modify_Diamond(900, updateui: false),
            () => Profile.Modify_Diamond(-30),
            () => Profile.Modify_Resource(4),
            () => Profile.Modify_Key(-5),
            () => Profile.TrustCount_Use(1),
            () => Profile.UserInfo_SetAdKeyCount(3),
            () => Profile.UserInfo_UseAdKeyCount(),
            () => Profile.Modify_RebornCount(2),
            () => Profile.Modify_Exp(Profile.GetExpByLevel(1) + 3),
            () => Profile.LevelUp(),
            () => Profile.Modify_drop("1,2,5,5,1"),
            () => game.Grant(new(Armour, 1), new(Scroll, 40), new(30201, 50), new(30202, 50), new(1030101, 1)),
            () => game.Grant(new(3, 2), new(6, 10), new(7, 10), new(21, 2), new(22, 1)),
            () => Profile.AddProps([new(PropType.eEquip, Scroll, 2)]),
            () => Profile.EquipWear(OwnedArmour, 1),
            () => Profile.EquipLevelUp(OwnedArmour),
            () => Profile.EquipUnwear(OwnedArmour.UniqueID),
            () => Profile.Equip_Remove(Profile.GetHaveEquips(true).Single(item => item.EquipID == 1030101).UniqueID),
            () => Profile.Equip_Add([ServerItem("from-server", 1040101, row: 0)]),
            () => Profile.SetEquips(new() { m_arrayEquipItems = [ServerItem(OwnedArmour.UniqueID, Armour, row: 77)] }),
            () => Profile.mHero.UnlockHero(SecondHeroSkin),
            () => Profile.mHero.SelectHero(SecondHeroSkin),
            () => Profile.mHero.UpgradeLevel(SecondHero),
            () => Profile.mHero.HeroEvolution(SecondHero),
            () => Profile.mHero.UnlockHero(ThirdHeroSkin),
            () => Profile.Card_GetRandom(),
            () => Profile.AddCard(108, 1),
            () => Profile.mHarvest.AddGold(40),
            () => Profile.mHarvest.Get_to_pack(),
            () => Profile.mStage.UpdateMaxLevel(23),
            () => Profile.Stage_GetNextEnd(),
            () => Profile.ChallengeSucceed(),
            () => Profile.Modify_TimeBoxCount(BoxChoose_DiamondLarge, 1),
            () => Profile.Sign.DoSign(),
            () => Profile.Season.SetGoldenPass(),
            () => Profile.GiftBag.SetGrowState(0, 2),
            () => Profile.PlayerPrefsData.SetStageBagBuyState(2),
            () => Profile.PlayerPrefsData.NoviceBagIndex = 1,
            () => Profile.SaveExtra.SetEquipDropRate(long.MaxValue),
            () => Profile.mPurchase.AddPurchase("receipt"),
            () => Profile.SetUserID(LoginType.eGP, "local", "Keeper"),
        ];

    [Fact]
    public void Every_operation_is_on_disk_when_it_returns_and_all_reads_back_after_a_crash()
    {
        foreach (var (index, operation) in Operations.Index())
        {
            var before = InMemory();
            operation();
            // An operation without effect would pass the disk comparison without proving anything,
            // so it is rejected first.
            Assert.True(before != InMemory(), $"Operation {index} changed nothing.");
            // The index is in both strings only so that a failure names the operation.
            Assert.Equal($"{index} {InMemory()}", $"{index} {OnDisk()}");
        }
        var played = InMemory();

        // There is no Quit before this, so nothing gets a last chance to be saved.
        game.Restart();

        Assert.Equal(played, InMemory());
    }

    /// <summary>Never edit or replace a kept save set. When the stored form grows, add another.</summary>
    [Fact]
    public void A_save_set_of_the_first_release_loads()
    {
        // Quitting comes first so that the running game cannot write its own state over the copied
        // files.
        game.Quit();
        foreach (var file in Files)
            File.Copy(
                Path.Combine(AppContext.BaseDirectory, "profile/saves/1.0", file),
                game.PathOf(file),
                overwrite: true
            );
        // This has to read the files before the restart, which may write them again in the current
        // form.
        AssertNoKeyIsDropped<LocalSave.SaveData>(FileUtils.File_LocalSave);
        AssertNoKeyIsDropped<LocalSave.EquipData>(FileUtils.File_Equip);
        AssertNoKeyIsDropped<LocalSave.HeroData>(FileUtils.File_Hero);

        game.RestartAfter(TimeSpan.FromDays(400));

        Assert.Equal(
            (50_093, 975, 2, 5),
            (Profile.GetGold(), Profile.GetDiamond(), Profile.GetLevel(), Profile.GetRebornCount())
        );
        Assert.Equal((2, 23, 1772618400), (OwnedArmour.Level, Profile.mStage.MaxLevel, Profile.GetKeyTime()));
        Assert.True(Profile.mHero.HaveSkin(SecondHeroSkin) && Profile.Card_GetHarvestAvailable());
    }

    [Theory, MemberData(nameof(FilesAndDamages))]
    public void A_damaged_file_gives_the_last_good_copy_and_its_bytes_are_set_aside(string file, Damage damage)
    {
        game.Grant(gold: 500).Grant(new Reward(Armour, 1));
        Profile.mHero.UnlockHero(SecondHeroSkin);
        Profile.mTimeBox.SetOpenLargeBoxCount();
        var played = InMemory();
        var path = game.Quit().PathOf(file);
        var bytes = File.ReadAllBytes(path);
        game.Spoil(file, damage);
        // For these other kinds of damage the spoiled content is what must be set aside, so it is
        // read again. A missing file has no bytes to read, and for a locked one the bytes taken
        // before still count.
        if (damage is not (Damage.Missing or Damage.Locked))
            bytes = File.ReadAllBytes(path);

        game.Restart().Unlock();
        game.TakeErrors();
        // The second restart shows that the recovered state was itself stored and does not depend
        // on repeating the recovery.
        game.Restart();

        Assert.Equal(played, InMemory());
        // InMemory covers only the three profile records, so this counter is checked separately.
        Assert.Equal(9, Profile.mTimeBox.GetOpenLargeBoxCount());
        var setAside = Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories);
        Assert.Equal(damage == Damage.Missing ? [] : [bytes], setAside.Select(File.ReadAllBytes));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_failed_write_spoils_no_grant_and_is_made_up_for_in_time_or_at_the_quit(bool quit)
    {
        // A directory occupying the temporary file's name makes the write of the gear file fail,
        // while the other files can still be written.
        var obstacle = Directory.CreateDirectory(game.PathOf(FileUtils.File_Equip) + ".tmp");
        game.Grant(new Reward(Armour, 1), new(RewardId.Gold, 5));
        Assert.NotEmpty(game.TakeErrors());
        // Read from disk and not from the profile: the starting 100 plus 5 was stored although the
        // gear was not.
        Assert.Equal(105, FileUtils.GetXml<LocalSave.SaveData>(FileUtils.File_LocalSave).userInfo.Gold);

        obstacle.Delete();
        (quit ? game.Quit() : game.Wait(6)).Restart();

        Assert.Equal(1, OwnedArmour.Level);
    }

    [Fact]
    public void Only_a_change_of_the_account_raises_the_data_version_and_the_file_lags_by_one()
    {
        var version = Profile.DataVersion;
        Profile.DoThreadSave(LocalSave.EThreadWriteType.eNet);
        Profile.ChallengeSucceed();
        Profile.Modify_RebornCount(1);

        var stored = JsonNode.Parse(FileUtils.GetXmlFileString(FileUtils.File_LocalSave))!["userInfo"]!;
        // The three calls together raise the version by one, and the stored number is still the
        // one from before.
        Assert.Equal((version + 1, version), (Profile.DataVersion, (uint)stored["dataVersion"]!));
        // These fields belong to the running session and must not appear in the stored record.
        Assert.DoesNotContain(
            stored.AsObject(),
            key => key.Key is "UserID_Temp" or "BattleAdCount" or "bLogined" or "bLoginedSDK"
        );
    }

    static CEquipmentItem ServerItem(string uniqueId, int equipId, ulong row) =>
        new()
        {
            m_nUniqueID = uniqueId,
            m_nRowID = row,
            m_nEquipID = (uint)equipId,
            m_nLevel = 3,
        };

    string InMemory() =>
        Comparable(new object[] { Profile.mSaveData, Profile.mEquip, Profile.mHero }.Select(FileUtils.SerializeObject));

    static string OnDisk() => Comparable(Files[..3].Select(FileUtils.GetXmlFileString));

    /// <summary>
    /// Reduces the records to one string, dropping values that may differ without any loss of data.
    /// It expects the save data as the first record, because the removals go through its userInfo
    /// and mExtra. Only the parsed copies are changed.
    /// </summary>
    static string Comparable(IEnumerable<string> records)
    {
        var parsed = records.Select(json => JsonNode.Parse(json)!).ToArray();
        foreach (var volatileKey in new[] { "dataVersion", "TimeSinceCreate", "Show_Gold", "Show_Diamond" })
            parsed[0]["userInfo"]!.AsObject().Remove(volatileKey);
        // A start may conclude that the player needs no tutorial.
        parsed[0]["mExtra"]!.AsObject().Remove("guidebattleProcess");
        return new JsonArray(parsed).ToJsonString();
    }

    /// <summary>
    /// Reads the stored text into T, writes it out again and demands that each stored value returns
    /// at the same path. The check runs one way, so fields that T has gained since are accepted,
    /// while a renamed, lost or altered one fails.
    /// </summary>
    static void AssertNoKeyIsDropped<T>(string file)
        where T : class
    {
        var stored = FileUtils.GetXmlFileString(file);
        var rewritten = FileUtils.SerializeObject(FileUtils.DeserializeObject<T>(stored));
        Assert.Empty(Leaves(JsonNode.Parse(stored)).Except(Leaves(JsonNode.Parse(rewritten))));

        // Flattens a tree into lines such as "$.userInfo.Gold = 5". Nulls and empty objects or
        // lists yield no line, so their loss goes unnoticed.
        static IEnumerable<string> Leaves(JsonNode? node) =>
            node switch
            {
                JsonObject record => record
                    .Where(member => member.Key != "TimeSinceCreate")
                    .SelectMany(member => Leaves(member.Value)),
                JsonArray list => list.SelectMany(Leaves),
                _ => node == null ? [] : [$"{node.GetPath()} = {node}"],
            };
    }
}
