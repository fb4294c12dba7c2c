/*
 * Checks how DictManager finds records and texts, both in the built resources and in bytes that a
 * test registers itself. Its state is static, so each test starts a game first, and those that
 * need other contents empty the manager through Unload. Texts are looked up by id in the column of
 * the current language.
 */
namespace Mirvex.Tests;

public sealed class DictManagerTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Leaves no resource registered, so a test can look things up with none or add its own to
    /// configs.
    /// </summary>
    static void Unload()
    {
        DictManager.Reload();
        DictManager.configs.Clear();
    }

    [Fact]
    public void Start_up_registers_every_record_class_from_the_built_resources()
    {
        // Counts distinct names, so a name registered twice counts once. The number has to change
        // along with the set of record classes.
        Assert.Equal(74, DictManager.configs.DistinctBy(resource => resource.Name).Count());
        Assert.Equal(1, DictManager.Get<CurveInfo>(100002)!.GetCurve().Evaluate(0.5f));
    }

    [Fact]
    public void A_lookup_before_the_resources_are_loaded_does_no_lasting_harm()
    {
        // The lookups below find nothing: a record comes back as null and a text as its own id.
        // Neither answer may be remembered, as the same lookups have to succeed after
        // LoadResources.
        Unload();
        Assert.Null(DictManager.Get<ConfigconfigInfo>(1001));
        Assert.Equal("m_quit", DictManager.GetLanaguageByID("m_quit"));

        DictManager.LoadResources();

        Assert.NotNull(DictManager.Get<ConfigconfigInfo>(1001));
        Assert.NotEqual("m_quit", DictManager.GetLanaguageByID("m_quit"));
    }

    [Fact]
    public void Texts_follow_the_language_and_the_first_of_two_equal_ids_wins()
    {
        // The id "k" in English and French; the other nine columns are empty.
        static string Row(string key, string english, string french) =>
            $"3B000000 {key}000000 00000000 01000000 6B {new('0', 16)} 01000000 {english} 01000000 {french} {new('0', 56)}";
        Unload();
        // Each row is 0x3B, or 59, bytes long: 8 for two numbers, 5 for the id, 8 for two empty
        // texts, 5 each for English and French, and 28 for seven more empty texts. The second row
        // has the same id with "X" in both languages, which must not appear.
        DictManager.configs.Add(
            ("LanguageInfo", Hex.Bytes("02000000" + Row("01", "45", "46") + Row("02", "58", "58")))
        );

        foreach (
            var (language, text) in new[]
            {
                (DeviceLanguage.English, "E"),
                (DeviceLanguage.French, "F"),
                (DeviceLanguage.German, ""),
            }
        )
        {
            GameLogic.Hold.Language.CurrentLanguage = language;
            Assert.Equal(text, DictManager.GetLanaguageByID("k"));
        }
        // An empty column gives an empty text, as in German above; only an unknown id is given
        // back itself.
        Assert.Equal("unknown", DictManager.GetLanaguageByID("unknown"));
    }

    [Fact]
    public void Every_language_serves_its_own_column_of_the_built_texts()
    {
        // Keeps the first record of each id, the one that a lookup finds as well.
        var records = DictManager.GetList<LanguageInfo>().DistinctBy(record => record.LanguageID).ToList();
        Assert.NotEmpty(records);
        foreach (var (language, code) in LanguageManager.m_LanguageIDMap)
        {
            GameLogic.Hold.Language.CurrentLanguage = language;
            Assert.All(
                records,
                record => Assert.Equal(record.In(code), DictManager.GetLanaguageByID(record.LanguageID))
            );
        }
    }

    [Fact]
    public void A_bad_curve_key_is_reported_once_and_skipped()
    {
        // Only the first key has four numbers; the second has too few parts and the third a
        // letter.
        var record = new CurveInfo { Values = ["0.5_1_2_3", "0.7_1", "1_x_0_0"] };

        Assert.Equal([new CurveKey(0.5f, 1, 2, 3)], record.GetCurve().Keys);
        Assert.Same(record.GetCurve(), record.GetCurve());
        // RemoveAll counts the errors and takes them out at once. Two for three calls of GetCurve
        // show that the curve is parsed once.
        Assert.Equal(2, game.Errors.RemoveAll(error => error.Text.Contains("bad key")));
    }
}
