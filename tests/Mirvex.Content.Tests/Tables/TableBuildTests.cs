/*
 * Checks the content build from CSV sources to table bytes and back. Build writes the given
 * sources into a temporary folder, plans the table and text steps over it and collects what their
 * jobs emit, keyed by file name without extension. The tests compare those bytes with hand-written
 * hex, read them back through the row classes, or expect a ContentException that names the bad
 * line. One test goes around Build and encodes a single row of each schema table directly.
 */
using Mirvex.Content.Tables;

namespace Mirvex.Content.Tests;

public sealed class TableBuildTests : IDisposable
{
    readonly string repository = Directory.CreateTempSubdirectory("mirvex-").FullName;

    public void Dispose() => Directory.Delete(repository, recursive: true);

    Dictionary<string, byte[]> Build(params (string File, string Text)[] files)
    {
        var sources = new SourceTree(repository);
        foreach (var (file, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(sources.PathOf(file))!);
            File.WriteAllText(sources.PathOf(file), text);
        }
        Dictionary<string, byte[]> built = [];
        // The sources must be on disk before the steps plan their jobs. Add throws if two jobs
        // emit the same name, so a table built twice fails the test.
        foreach (var job in new TableStep().Plan(sources).Concat(new TextStep().Plan(sources)))
            job.Run((file, bytes) => built.Add(Path.GetFileNameWithoutExtension(file), bytes));
        return built;
    }

    /// <summary>
    /// FromHexString rejects spaces, so the digits can be grouped by field only because the spaces
    /// are removed here.
    /// </summary>
    static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    [Fact]
    public void Sources_become_the_bytes_of_both_formats()
    {
        var built = Build(
            ("tables/SevenDayBoxInfo/b.csv", "uniqueId,id\n1,9"),
            ("tables/SevenDayBoxInfo/a.csv", "# \"first\nuniqueId, sevenDayPoint, reward\n\n2, , 1:500 | 2:9"),
            ("tables/Drop_Gold.csv", "ID,GoldDropLevel\n258, \"1,2|é\""),
            ("tables/Skill_super.csv", "SkillID,CD\n1,1.0")
        );

        // Little-endian: 2 rows, then each row's byte length before its fields. The first length
        // is 0x22 = 34: key 2, id 2 although a.csv has no id column, a count of 2 rewards at 9
        // bytes each, and the empty sevenDayPoint as 0. The row of a.csv comes before key 1 of
        // b.csv, so neither the key nor the order of writing decides.
        Assert.Equal(
            Hex(
                "02000000 22000000 02000000 02000000 02000000 01 01000000 F4010000 01 02000000 09000000 00000000"
                    + "10000000 01000000 09000000 00000000 00000000"
            ),
            built["SevenDayBoxInfo"]
        );
        // Big-endian: the row length 0x000F = 15 leaves out its own two bytes, while a string's
        // length counts them. "1,2" has 3 bytes and is stored with 5, é has 2 bytes in UTF-8 and
        // is stored with 4.
        Assert.Equal(Hex("00000001 000F 00000102 0002 0005 312C32 0004 C3A9"), built["Drop_Gold"]);
        Assert.Equal(Hex("00000001 000A 00000001 3F800000 0000"), built["Skill_super"]);
        // No source was given for this table, yet it is built, with a row count of 0.
        Assert.Equal(Hex("00000000"), built["Drop_Drop"]);
    }

    [Fact]
    public void The_writer_and_the_generated_readers_agree_on_every_table()
    {
        foreach (var table in TableSchema.All)
        {
            var row = Activator.CreateInstance(table.Row)!;
            foreach (var (index, column) in table.Columns.Index())
            {
                var item = column.FieldType.GetElementType() ?? column.FieldType;
                // Numbers follow the column's index, so two number columns read in the wrong order
                // show up. The column at index 0 gets 1, the key that Get(1) looks up below.
                var cell =
                    item == typeof(bool) ? "true"
                    : item == typeof(KeyValue) ? $"{index}:1"
                    : $"{index + 1}";
                column.SetValue(row, CellParser.Parse(cell, column.FieldType));
            }
            var bytes = TableWriter.Encode(table, [row]);

            var read = Activator.CreateInstance(table.IsSheet ? table.Row : table.Row.GetNestedType("Packer")!)!;
            if (read is IStreamConsumer packer)
            {
                packer.SetStream(new MemoryStream(bytes));
                read = ((DictListBase)packer).Get(1);
            }
            else
                Assert.Equal(bytes.Length, ((LocalBean)read).readFromBytes(bytes, 4));

            Assert.All(table.Columns, column => Assert.Equal(column.GetValue(row), column.GetValue(read)));
        }
    }

    [Fact]
    public void One_text_source_feeds_both_tables_and_only_the_records_are_filled_with_english()
    {
        // An unquoted text keeps its commas and quotes and turns a written \n into a line break; a
        // quoted one keeps its leading space and halves doubled quotes.
        var built = Build(
            ("text/EN/a.csv", "id,text\n名,Well, \"go\"\\nnow"),
            ("text/FR/a.csv", "id,text\nplai,Jouer\n名,\" Va, \"\"toi\"\"\"")
        );
        var records = new LanguageInfo.Packer();
        records.SetStream(new MemoryStream(built["LanguageInfo"]));
        var row = new Language_lauguage();
        var extra = new Language_lauguage();
        // The inner call reads the first row from byte 4 and returns where the second begins.
        extra.readFromBytes(built["Language_lauguage"], row.readFromBytes(built["Language_lauguage"], 4));

        Assert.Equal(("名", "Well, \"go\"\nnow", " Va, \"toi\"", ""), (row.TID, row.EN, row.FR, row.DE));
        // German has no source: the records take the English text for it, while the row above
        // leaves it empty.
        Assert.Equal(("名", row.FR, row.EN), (records[0].LanguageID, records[0].FR, records[0].DE));
        Assert.Equal(("plai", "", "Jouer"), (extra.TID, extra.EN, extra.FR));
    }

    [Theory]
    [InlineData("tables/Exp_exp/b.csv", "LevelID,Exp\n# note\n2,1.5", 3, "Exp: '1.5' is not a whole number")]
    [InlineData("tables/Exp_exp/b.csv", "LevelID,Xp", 1, "no column 'Xp'")]
    [InlineData("tables/Exp_exp/b.csv", "Exp", 1, "must be the key")]
    [InlineData("tables/Exp_exp/b.csv", "LevelID\n2\n1", 3, "Exp_exp.csv(2)")]
    [InlineData("tables/Exp_exp/b.csv", "LevelID,Notes\n2,a,b", 2, "3 cells")]
    [InlineData("tables/Exp_exp/b.csv", "LevelID,Notes\n2,\"a\n3,b", 2, "quote")]
    [InlineData("tables/SevenDayBoxInfo.csv", "uniqueId,reward\n1,1:2|3", 2, "'3' is not key:value")]
    [InlineData("tables/Exp.csv", "LevelID", 1, "No table named 'Exp'")]
    [InlineData("text/EN/b.csv", "id,text\nplay,Go", 2, "a.csv(2)")]
    [InlineData("text/XX/a.csv", "id,text", 1, "'XX' is none of")]
    public void A_bad_source_names_its_file_line_and_reason(string file, string text, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() =>
            Build(("tables/Exp_exp.csv", "LevelID\n1"), ("text/EN/a.csv", "id,text\nplay,Play"), (file, text))
        );

        Assert.Equal((new SourceTree(repository).PathOf(file), line), (fault.File, (int)fault.Line));
        Assert.Contains(reason, fault.Reason);
    }
}
