/*
 * Checks the enciphered preferences through their typed accessors, and the plain store beneath
 * them, where a value lies under the digest of its name. The fixture gives each test a started
 * game. A test writes values, sometimes damages what is stored, and mostly restarts the game, so
 * that the reads show what outlives a run.
 */
namespace Mirvex.Tests;

public class PreferenceTests : ProfileFixture
{
    const string DigestOfX = "9dd4e461268c8034f5c8564e155c67a6";

    [Fact]
    public void Values_are_stored_as_zero_padded_AES_under_the_MD5_of_their_name()
    {
        PlayerPrefsEncrypt.SetInt("x", 12);
        // The plain store is read by digest, past the typed accessor. The exact text pins key,
        // padding and encoding together: a change to one of them would make values already saved
        // unreadable.
        Assert.Equal("4QrkhCxdKWguttZUq6RsFw==", Preferences.GetString(DigestOfX));

        PlayerPrefsEncrypt.SetULong("big", ulong.MaxValue);
        PlayerPrefsEncrypt.SetFloat("part", -0.1f);
        PlayerPrefsEncrypt.SetString("text", "灯 a full block");
        PlayerPrefsEncrypt.SetString("empty", "");
        game.Restart();
        Assert.Equal(
            (ulong.MaxValue, -0.1f),
            (PlayerPrefsEncrypt.GetULong("big"), PlayerPrefsEncrypt.GetFloat("part"))
        );
        Assert.Equal(
            ("灯 a full block", ""),
            (PlayerPrefsEncrypt.GetString("text"), PlayerPrefsEncrypt.GetString("empty", "?"))
        );
        // The stored text is no boolean, and the read yields true, the default passed.
        Assert.True(PlayerPrefsEncrypt.GetBool("text", true));
    }

    [Theory]
    [InlineData("not Base64"), InlineData("YWJj"), InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_value_that_does_not_decipher_gives_the_default(string stored)
    {
        // The bad text goes straight into the plain store, so that the typed reads must decipher
        // it. Each falls back to its own default instead of throwing.
        Preferences.SetString(DigestOfX, stored);
        Assert.Equal(("none", 7), (PlayerPrefsEncrypt.GetString("x", "none"), PlayerPrefsEncrypt.GetInt("x", 7)));
    }

    [Fact]
    public void An_older_file_with_a_value_that_does_not_decipher_is_set_aside_and_its_good_copy_used()
    {
        PlayerPrefsEncrypt.SetInt("x", 12);
        // Saving and quitting come before the file is overwritten: a good copy has to exist, and a
        // running game could write over the damage.
        PlayerPrefsEncrypt.Save();
        game.Quit();
        var path = game.PathOf(Preferences.FileName);
        // As an older version wrote it, without the digest, and then damaged.
        File.WriteAllText(path, $"{{\"{DigestOfX}\": \"4QrkhCxdKWguttZUq6RsF\", \"plain\": \"any text\"}}");
        game.Restart();

        // The damaged entry lacks the end of its Base64 text, so 12 can only come from the good
        // copy.
        Assert.Equal(12, PlayerPrefsEncrypt.GetInt("x"));
        Assert.Single(Directory.GetFiles(game.DataFolder, Preferences.FileName + ".damaged*"));
    }

    [Fact]
    public void What_older_versions_kept_in_the_preferences_is_taken_over_once()
    {
        PlayerPrefsEncrypt.SetString("StageBagBuyState", "1,0,1");
        PlayerPrefsEncrypt.SetInt("com.qz.mirvex_d7", 1);
        PlayerPrefsEncrypt.SetInt("Sign", 3);
        PlayerPrefsEncrypt.SetLong("currentSeasonRefreshTime", Utils.GetTimeStamp());
        PlayerPrefsEncrypt.SetString("SeasonGoldenState", "1:2;junk;");
        Directory.Delete(game.PathOf(""), recursive: true);
        game.Restart();
        // A change made after the takeover must not be taken over again: the count below stays 3,
        // not 5.
        PlayerPrefsEncrypt.SetInt("Sign", 5);
        game.Restart();

        var moved = Profile.PlayerPrefsData;
        // The three stored states fill the front of the list and the rest reads "0". In the season
        // text "1:2" gives item 1 its state, and "junk" is skipped.
        Assert.Equal(["1", "0", "1", "0", "0"], moved.StageBagBuyState[..5]);
        Assert.Equal(
            ["com.qz.mirvex_d7"],
            moved.ShopDiamondBuyState.Where(pack => pack.Value == 1).Select(pack => pack.Key)
        );
        Assert.Equal(
            (3, SeasonState.Rewarded),
            (Profile.Sign.SignCount, Profile.Season.GetSeasonItemState(1, SeasonType.Golden))
        );
    }
}
