/*
 * Checks that preferences survive restarts, damage and failed writes. Tests change values through
 * Preferences, alter or delete the JSON file behind it, and call Restart to drop the values in
 * memory, so that the next read comes from disk. A file that cannot be parsed or does not match
 * its digest is set aside under a .damaged name, while a file with no digest is accepted.
 */
using CsCheck;

namespace Mirvex.Engine.Tests;

public class PreferencesTests : EngineTest
{
    static string FilePath => Path.Combine(App.DataFolder, Preferences.FileName);

    [Fact]
    public void Every_change_outlives_a_crash()
    {
        Preferences.SetString("name", "灯 \"12\"\n");
        Preferences.SetInt("zero", 0);
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        // No flush comes first, so each change must already be on disk.
        Restart();
        Assert.Equal("灯 \"12\"\n", Preferences.GetString("name"));
        // A stored 0 is told apart from a missing value, and an integer read of a string gives the
        // fallback 7.
        Assert.Equal(
            (0, 7, false),
            (Preferences.GetInt("zero", 7), Preferences.GetInt("name", 7), Preferences.Has("gone"))
        );

        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.Has("name"));
    }

    [Fact]
    public void The_digest_is_the_one_that_files_already_hold()
    {
        // Worked out by the first version of the digest: a file that a player has must still match it.
        Preferences.SetString("name", "灯 \"12\"\n");
        // The values cover both ends of the integer range, unpaired surrogates, control characters
        // and a text of 6,000 UTF-8 bytes, so a change in how one of them enters the digest alters
        // the result.
        Preferences.SetInt("zero", 0);
        Preferences.SetInt("neg", int.MinValue);
        Preferences.SetInt("max", int.MaxValue);
        Preferences.SetString("lone\ud800", "x\udc00y\ud83d\ude00");
        Preferences.SetString("empty", "");
        Preferences.SetString("ctl", "a\u0001\u007f</script>&'");
        Preferences.SetString("long", new string('é', 3000));
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(FilePath));
        Assert.Equal(
            "9703f4b07b51e3088932e4a681c4a8f7afb9453aa0f5cbf76b2a05a8eacdcf01",
            json.RootElement.GetProperty("").GetString()
        );
    }

    [Fact]
    public void An_unchanged_value_is_not_written()
    {
        Preferences.SetInt("volume", 3);
        // With the file gone, a write would show by bringing it back.
        File.Delete(FilePath);
        Preferences.SetInt("volume", 3);
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// One bad entry condemns the whole file: a is a valid 1 in the cut-off file and in the one
    /// with 1e99, and yet it is not found.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"a\": 1, \"b"), InlineData("[1]"), InlineData("{\"a\": 1, \"b\": 1e99}")]
    [InlineData("{\"a\": 1, \"a\": 2}"), InlineData("{\"a\": true}")]
    public void A_damaged_file_is_set_aside(string content)
    {
        // This must come before the first use of Preferences, which loads the file.
        File.WriteAllText(FilePath, content);
        Assert.False(Preferences.Has("a"));
        Preferences.SetInt("a", 2);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged1"));
    }

    /// <summary>
    /// The pairs alter a value, a name and a number, drop an entry, and change the digest itself.
    /// </summary>
    [Theory]
    [InlineData("\"b\": \"two\"", "\"b\": \"twa\""), InlineData("\"b\": \"two\"", "\"c\": \"two\"")]
    [InlineData("\"a\": 1", "\"a\": 7"), InlineData("\"a\": 1,", ""), InlineData("\"\": \"", "\"\": \"0")]
    public void A_file_changed_by_anything_else_is_set_aside_and_its_good_copy_used(string part, string changed)
    {
        Preferences.SetInt("a", 1);
        Preferences.SetString("b", "two");
        // Both values must be in the good copy by now, since b, the last one set, is expected
        // back.
        Preferences.Flush();
        var written = File.ReadAllText(FilePath);
        // Replace does nothing if the part is not found, so this guards against a changed layout
        // leaving the file intact.
        Assert.Contains(part, written);
        File.WriteAllText(FilePath, written.Replace(part, changed));
        Restart();

        Assert.Equal((1, "two"), (Preferences.GetInt("a"), Preferences.GetString("b")));
        Assert.Single(Directory.GetFiles(App.DataFolder, Preferences.FileName + ".damaged*"));
    }

    [Fact]
    public void A_file_without_a_digest_from_an_older_version_is_taken()
    {
        File.WriteAllText(FilePath, "{\"a\": 1, \"b\": \"two\"}");
        Assert.Equal((1, "two"), (Preferences.GetInt("a"), Preferences.GetString("b")));
        // The change writes the file anew, and the new file must pass the check after the restart.
        Preferences.SetInt("a", 2);
        Restart();
        Assert.Equal((2, "two"), (Preferences.GetInt("a"), Preferences.GetString("b")));
        Assert.Empty(Directory.GetFiles(App.DataFolder, Preferences.FileName + ".damaged*"));
    }

    [Fact]
    public void Truncated_or_random_bytes_give_the_fallback_and_the_next_change_is_kept()
    {
        Preferences.SetInt("volume", 3);
        Preferences.SetString("name", "灯");
        var written = File.ReadAllBytes(FilePath);
        // A cut stops at least one byte short, because the whole file would rightly give 3 and not
        // the fallback. The samples run on one thread, as they share one file and static state.
        Gen.OneOf(Gen.Byte.Array[0, 300], Gen.Int[0, written.Length - 1].Select(length => written[..length]))
            .Sample(
                bytes =>
                {
                    // The pattern takes in copies beside the file too, or one could bring back a
                    // value from the round before.
                    foreach (var aside in Directory.GetFiles(App.DataFolder, Preferences.FileName + "*"))
                        File.Delete(aside);
                    File.WriteAllBytes(FilePath, bytes);
                    Restart();
                    Assert.Equal(-1, Preferences.GetInt("volume", -1));
                    Preferences.SetInt("volume", 4);
                    Restart();
                    Assert.Equal(4, Preferences.GetInt("volume"));
                },
                iter: 200,
                threads: 1
            );
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_made_up_for()
    {
        Preferences.SetInt("volume", 3);
        var old = File.ReadAllText(FilePath);
        // A folder at the temporary file's path makes the write fail.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Preferences.SetInt("volume", 4);
        Assert.Single(TakeErrors());
        Assert.Equal(old, File.ReadAllText(FilePath));

        obstacle.Delete();
        // The value equals the one just set, but it must still be written because the last attempt
        // failed.
        Preferences.SetInt("volume", 4);
        Restart();
        Assert.Equal(4, Preferences.GetInt("volume"));
    }
}
