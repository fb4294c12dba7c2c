/*
 * Tests when a profile is replaced by one from outside, be it a saved game in the cloud or a login
 * answer, and when the profile is uploaded. The device starts with 100 gold and a cloud copy
 * carries `CloudGold`, so the gold alone tells which profile is in use. The cloud tests call
 * `SignIn` first, since it turns the services on and restarts; `Offer` then puts a copy in the
 * cloud and signs in again, which is when the game may adopt it.
 */
namespace Mirvex.Tests;

public class CloudTests : ProfileFixture
{
    const int CloudGold = 7777;

    // The device is at level 6 with 4 layers of each type; versions are given relative to its own.
    [Theory]
    [InlineData(500, 6, 4, 4, true)]
    [InlineData(500, 5, 4, 4, true)]
    [InlineData(500, 5, 3, 4, false)]
    [InlineData(-5, 7, 3, 3, true)]
    [InlineData(-5, 5, 5, 4, true)]
    [InlineData(-5, 6, 4, 5, true)]
    [InlineData(-5, 6, 4, 4, false)]
    public void A_cloud_copy_is_adopted_when_it_is_ahead_and_the_profile_is_backed_up_first(
        int version,
        int level,
        int best,
        int heroBest,
        bool adopted
    )
    {
        SignIn();
        Profile.mStage.MaxLevel = Profile.mHeroModeStage.MaxLevel = 4;
        Profile.DataVersion = 50;
        Profile.SetLevel(6);
        // Copied after the levels and layers are set, so that the two differ only in gold and in
        // what the next lines change. An offset of -5 makes the version 45 against 50.
        var copy = CopyOfProfile();
        copy.DataVersion = (uint)(50 + version);
        copy.SaveData!.userInfo.Level = level;
        (copy.SaveData.mStage.MaxLevel, copy.SaveData.mHeroModeStage.MaxLevel) = (best, heroBest);

        Offer(copy);

        Assert.Equal(adopted ? CloudGold : 100, Profile.GetGold());
        // The file is checked as well as memory, so an adoption that was not saved would fail
        // here.
        Assert.Equal(adopted ? CloudGold : 100, Stored(FileUtils.File_LocalSave).userInfo.Gold);
        // The backup holds the old 100 gold; where nothing was adopted there is none, and the read
        // is expected to give 0.
        Assert.Equal(adopted ? 100 : 0, Stored("Replaced/1/localsave.txt").userInfo.Gold);
    }

    [Fact]
    public void A_copy_that_lacks_a_record_is_not_adopted()
    {
        SignIn();
        var copy = CopyOfProfile();
        (copy.DataVersion, copy.HeroData) = (999, null);
        Offer(copy);
        Assert.Equal(100, Profile.GetGold());
    }

    [Fact]
    public void A_profile_that_cannot_be_backed_up_is_not_replaced()
    {
        SignIn();
        // A file under the folder's name keeps the folder from being made, so the backup fails
        // although the copy's version is far ahead.
        File.WriteAllText(game.PathOf("Replaced"), "a file where the folder belongs");
        var copy = CopyOfProfile();
        copy.DataVersion = 999;
        Offer(copy);
        Assert.Equal(100, Profile.GetGold());
        Assert.NotEmpty(game.TakeErrors());
    }

    [Fact]
    public void Uploads_go_on_after_one_without_a_callback_and_every_tenth_change_starts_one()
    {
        SignIn(autoSave: true);
        Profile.Modify_Gold(1);
        Profile.DoCloudSave();
        Assert.Equal(101, GoldInCloud());

        // These nine bring the gold to 110 and `Refresh` on the extra record adds nothing to the
        // count, so the cloud stays at 101. The next change is the tenth since the upload and
        // sends 111.
        for (var i = 0; i < 9; i++)
            Profile.Modify_Gold(1);
        Profile.SaveExtra.Refresh();
        Assert.Equal(101, GoldInCloud());
        Profile.Modify_Gold(1);
        Assert.Equal(111, GoldInCloud());
    }

    [Fact]
    public void A_login_answer_replaces_the_profile_after_a_backup_and_no_answer_changes_nothing()
    {
        var calls = 0;
        // With no answer the callback still runs, once and before `DoLogin` returns.
        Profile.DoLogin(SendType.eUDP, () => calls++);
        Assert.Equal((1, 100), (calls, Profile.GetGold()));

        List<string> logged = [];
        // Attached before the answer is handled, so that the last assertion can show that the
        // user's id was not logged.
        Log.Message += entry => logged.Add(entry.Text);
        Debugger.enable = true;
        Profile.DoLoginCallBack(
            new()
            {
                m_nUserRawId = 918273645,
                m_nCoins = 900,
                m_nLevel = 4,
                m_nMaxLayer = 25,
                m_arrayRestoreData = [new() { m_nMin = 7, m_i64Timestamp = 1000 }],
                m_arrayEquipData = [Item(1020101, 1), Item(1000, 1), Item(101, 2)],
            },
            () => calls++
        );
        game.Restart();

        // Read after a restart, so these come from the saved files. Layer 25 is expected to give
        // stage 2, and the equipment list to yield both gear (1020101) and a talent card (101).
        Assert.Equal((2, 900, 4, 2), (calls, Profile.GetGold(), Profile.GetLevel(), Profile.Stage_GetStage()));
        Assert.Equal((7, 1000, 918273645UL), (Profile.GetKey(), Profile.GetKeyTime(), Profile.GetServerUserID()));
        Assert.Contains(Profile.GetHaveEquips(true), item => item.EquipID == 1020101);
        Assert.Equal(2, Profile.GetCardByID(101)!.level);
        Assert.Equal(100, Stored("Replaced/1/localsave.txt").userInfo.Gold);
        Assert.DoesNotContain(logged, line => line.Contains("918273645"));

        static CEquipmentItem Item(uint id, uint level) =>
            new()
            {
                m_nUniqueID = $"u{id}",
                m_nRowID = id,
                m_nEquipID = id,
                m_nLevel = level,
                m_nFragment = 1,
            };
    }

    static LocalSave.SaveData Stored(string file) => FileUtils.GetXml<LocalSave.SaveData>(file);

    void SignIn(bool autoSave = false)
    {
        game.Platform = new()
        {
            Setting = new()
            {
                GameServices = new()
                {
                    IsLoginEnabled = true,
                    IsSavedGamesEnabled = true,
                    IsAutoSave = autoSave,
                },
            },
        };
        game.Restart().Profile.DoLogin_Start();
        game.Step(10);
    }

    CloudSavePacket CopyOfProfile()
    {
        // The trip through bytes gives a copy that shares no objects with the profile, so editing
        // it leaves the device's data alone.
        var copy = CloudSavePacketExtension.ReadBytes(Profile.ToPacket().WirteBytes())!;
        copy.SaveData!.userInfo.Gold = CloudGold;
        return copy;
    }

    void Offer(CloudSavePacket copy)
    {
        SdkManager.WriteSavedGame(copy, Assert.Null);
        game.Step(10).Profile.DoLogin_Start();
        game.Step(10);
    }

    long? GoldInCloud()
    {
        CloudSavePacket? copy = null;
        // The first ten frames let an upload under way finish, the later ten let the read call
        // back. With no saved game the result is null.
        game.Step(10);
        SdkManager.ReadSavedGame((packet, _) => copy = packet);
        game.Step(10);
        return copy?.SaveData?.userInfo.Gold;
    }
}
