/*
 * Checks the stateless helpers: text and number formatting, ages, angles, the ciphers and the
 * numbering of names. Most tests are tables of inputs with the expected result, and none of them
 * needs a running GameHost. The cipher tests go both ways, from text to cipher and back, and
 * compare the string form of one cipher with its byte form.
 */
using Util = Vyn.Util;

namespace Mirvex.Tests;

public class HelperTests
{
    const string Password = "a long password";

    /// <summary>
    /// The cases sit on the edges. A format with too few arguments comes back unfilled, and
    /// CutString counts its three dots within the 8 characters. SecondToHour rounds halves to the
    /// even second, so 59.5 gives a minute but 58.5 gives 58, and negative time shows as zero. In
    /// SplitToDict an empty entry is dropped and a missing value becomes the default, so "3" reads
    /// as 3:0.
    /// </summary>
    [Fact]
    public void Texts_come_out_as_the_windows_show_them()
    {
        (string Expected, string? Actual)[] cases =
        [
            ("ab00007", Utils.FormatString("{0}{1:D5}", "ab", 7)),
            ("{0}-{1}", Utils.FormatString("{0}-{1}", 1)),
            ("abcde...", Utils.CutString("abcdefghij", 8)),
            ("62:05", Utils.GetSecond2String(3725)),
            ("25:01:01", Utils.GetSecond3String(90061)),
            ("00:01:00", Util.SecondToHour(59.5f)),
            ("00:00:58", Util.SecondToHour(58.5f)),
            ("00:00:00", Util.SecondToHour(-5)),
            ("FF8000FF", Util.ColorToHex(new(1, 0.5f, 0))),
            ("1,234,567", Util.ValueFormatComma("1234567")),
            ("camel_case", Util.ToSentenceCase("CamelCase")),
            ("1d5s", Util.HumanizeTimeString(86405, "d", "h", "m", "s")),
            ("b\nc", Util.GetAllMatchedItems("a<b\nc>d>", "<", ">")),
            ("1:2;3:0;", Util.DictToSplitStr(Util.SplitToDict<int, int>("1:2; 3;;", ';', ':'), ';', ':')),
            ("90DAD17FCFF9DC007EECF3757E79146E", PassWordHelper.Md532("abc")),
        ];
        Assert.All(cases, entry => Assert.Equal(entry.Expected, entry.Actual));
    }

    /// <summary>
    /// Digits are cut off, not rounded: 1239 gives 1.23K. The decimals shrink as the whole part
    /// grows, so 123456 gives 123.4K, and trailing zeros go.
    /// </summary>
    [Theory]
    [InlineData(999, "999"), InlineData(1000, "1K"), InlineData(1001, "1K"), InlineData(1050, "1.05K")]
    [InlineData(1239, "1.23K"), InlineData(123456, "123.4K"), InlineData(2_500_000, "2.5M")]
    [InlineData(2_000_000_000_000_000_000, "2aa")]
    public void Large_numbers_are_cut_short(long value, string text) => Assert.Equal(text, Util.ValueFormatting(value));

    /// <summary>
    /// Only whole units count and the rest is dropped: 90 seconds are 1 minute. A month begins at
    /// 30 days, so 29 days are still told in days.
    /// </summary>
    [Theory]
    [InlineData(400 * 86400, "几年前", 1), InlineData(30 * 86400, "几月前", 1), InlineData(29 * 86400, "几天前", 29)]
    [InlineData(90, "几分钟前", 1), InlineData(59, "几秒前", 59)]
    public void An_age_is_told_in_its_largest_unit(int seconds, string textId, int count) =>
        Assert.Equal((textId, count), Utils.AgeText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// From 350 to 10 is 20 degrees upwards through zero, so a step of 30 stops at 10 and a step of
    /// 5 gives 355. At exactly 180 degrees apart the turn goes upwards.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 30, 10), InlineData(350, 10, 5, 355), InlineData(0, 180, 10, 10), InlineData(10, 350, 5, 5)]
    public void A_turn_takes_the_shorter_way(float from, float to, float step, float expected) =>
        Assert.Equal(expected, MathQor.MoveTowardsAngle(from, to, step));

    [Fact]
    public void Each_cipher_undoes_itself_and_none_passes_plain_text_off_as_enciphered()
    {
        // Mixes a three-byte character with ASCII, so a cipher that loses the encoding fails.
        const string text = "灯 lantern";
        NetEncrypt.RSAGenerateKey(out var privateKey, out var publicKey);
        Assert.All(
            [
                NetEncrypt.DesDecrypt(NetEncrypt.Encrypt_UTF8(text, Password), Password),
                PassWordHelper.UnDes(PassWordHelper.Des(text, Password, Password), Password, Password),
                PassWordHelper.UnDes3(PassWordHelper.Des3(text, Password), Password),
                PassWordHelper.UnRsa(PassWordHelper.Rsa(text, publicKey), privateKey),
                Util.Decrypt(Util.Encrypt(text, Password), Password),
                SerializeHelper.DeserializeWithXml<string>(
                    GZipHelper.Depress(GZipHelper.Press(SerializeHelper.SerializeToXml(text)))
                ),
            ],
            result => Assert.Equal(text, result)
        );
        // A password that is too short must throw, so that a caller cannot take an unciphered
        // result for a ciphered one.
        Assert.ThrowsAny<ArgumentException>(() => Util.Encrypt(text, "short"));
    }

    /// <summary>
    /// The lengths of 15, 16 and 17 bytes lie around a block boundary, where the padding changes.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("灯 lantern"), InlineData("fifteen chars!!"), InlineData("sixteen chars!!!")]
    [InlineData("seventeen chars!!")]
    public void A_file_is_sealed_to_the_same_bytes_as_the_text_cipher_gives(string text)
    {
        // The two-byte "ä" makes even the empty text 6000 bytes long and puts characters of
        // several bytes at many offsets, where work done in pieces could split them.
        var repeated = string.Concat(Enumerable.Repeat(text + "ä", 3000));
        foreach (var plain in (string[])[text, repeated])
            Assert.Equal(
                System.Text.Encoding.UTF8.GetBytes(NetEncrypt.Encrypt_UTF8(plain, Password)),
                NetEncrypt.EncryptToUtf8Bytes(plain, Password)
            );
    }

    [Fact]
    public void Names_are_numbered_only_under_a_registered_prefix()
    {
        var names = new NameGeneratorManager();
        names.RegisterNameGenerator("item");
        // Each registered prefix counts from 1; an unregistered name comes back unchanged.
        Assert.Equal(["item1", "item2", "other"], new[] { "item", "item", "other" }.Select(names.Generator));
    }
}
