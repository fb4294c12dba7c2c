/*
 * Loads save sets kept on disk and checks that the profile read from them has the expected
 * contents. Each test creates a GameHost without starting it, copies a set into its data folder
 * and only then calls Restart, so the first load already sees the kept files. A set that holds an
 * unfinished run is also played on, to show that the run can be resumed.
 */
using Mirvex.Dev.Crash;

namespace Mirvex.Tests;

/// <summary>Save sets written by an earlier build. Never edit or replace one: when the stored form grows, add another.</summary>
public class KeptSaveTests
{
    const int SecondHero = 2;

    /// <summary>
    /// Gear and talents are written as id:level pairs in the order the profile lists them, so a
    /// change of order fails too.
    /// </summary>
    [Theory]
    [InlineData(SaveSetVerb.Fresh, 100, 100, 1, "1010101:1", 1, "", "none")]
    [InlineData(
        SaveSetVerb.MidRun,
        12_480,
        320,
        12,
        "1010204:22 1020103:18 1030103:12 1030202:9 1040102:8",
        2,
        "101:3 102:1 108:1 109:1",
        "room 2, 113 gold"
    )]
    public void A_kept_set_loads_as_it_was_written(
        string set,
        long gold,
        long diamonds,
        int level,
        string worn,
        int heroes,
        string talents,
        string run
    )
    {
        using var game = new GameHost();
        Directory.CreateDirectory(Path.GetDirectoryName(game.PathOf(FileUtils.File_LocalSave))!);
        // The copy does not overwrite, so a file already present in the data folder would make it
        // throw.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "profile/saves", set)))
            File.Copy(file, game.PathOf(Path.GetFileName(file)));

        var profile = game.Restart().Profile;

        Assert.Equal((gold, diamonds, level), (profile.GetGold(), profile.GetDiamond(), profile.GetLevel()));
        Assert.Equal(worn, string.Join(' ', profile.mEquip.Worn.Select(item => $"{item.EquipID}:{item.Level}")));
        Assert.Equal(heroes, profile.mHero.heros.Count);
        // Cards at level 0 are left out, which is why the fresh set expects an empty string.
        Assert.Equal(
            talents,
            string.Join(
                ' ',
                profile.GetCardsList().Where(card => card.level > 0).Select(card => $"{card.CardID}:{card.level}")
            )
        );
        Assert.Equal(
            run,
            profile.BattleIn_GetIn() ? $"room {profile.BattleIn!.RoomID}, {profile.BattleIn.gold} gold" : "none"
        );
        // A file set aside as damaged would mean that the values came from a fallback and not from
        // the kept set itself.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        if (run == "none")
            return;
        game.CloseWindows().Profile.BattleIn_Check();
        new Bot(game).PlayUntil(() => game.HasControl);
        // The resumed battle must agree with the saved run, so the same text is built again from
        // the live room and gold.
        Assert.Equal($"room {game.Rooms.currentRoomID}, {GameLogic.Hold.BattleData.GetGold()} gold", run);
    }

    /// <summary>A level-up killed after its gear was written and before its gold: the journal puts it all back.</summary>
    [Fact]
    public void A_kept_journal_of_a_change_cut_short_puts_the_profile_back_as_before_it()
    {
        using var game = new GameHost();
        Directory.CreateDirectory(Path.GetDirectoryName(game.PathOf(FileUtils.File_LocalSave))!);
        foreach (
            var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "profile/saves", KilledInLevelUp))
        )
            File.Copy(file, game.PathOf(Path.GetFileName(file)));

        var profile = game.Restart().Profile;

        // Gold and gear level must agree: level 2 beside the unspent 600 would be an upgrade
        // nobody paid for. The preference shows that values outside the profile survive as well.
        Assert.Equal(
            (600L, 1, 7),
            (
                profile.GetGold(),
                profile.mEquip.Items.Single(item => item.EquipID == 1020101).Level,
                PlayerPrefsEncrypt.GetInt("fixture")
            )
        );
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories));
    }

    const string KilledInLevelUp = "killed-in-level-up";
}
