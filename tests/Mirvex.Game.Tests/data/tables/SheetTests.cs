/*
 * Checks how sheets are read from big-endian bytes into the rows of a LocalModel. A test writes
 * its bytes as a download, which takes the place of the built sheet, and only then creates or asks
 * the model. The rest covers what happens when a download is broken, a sheet is missing or the
 * bytes are damaged at random.
 */
using CsCheck;

namespace Mirvex.Tests;

public sealed class SheetTests : IDisposable
{
    /// <summary>
    /// One row, after the row count. The two bytes that open a row may hold anything, here 7777. A
    /// text's length includes its own two bytes: 0003 6B is "k", 0002 is empty, and 0004 C3A9 is
    /// "é". Lists start with a two-byte count.
    /// </summary>
    static readonly byte[] EveryType = Hex.Bytes(
        """
        00000001 7777 0003 6B 0002 00000100 0000000100000002 0001 3F800000 4004000000000000 FFFE
        0002 00000001 FFFFFFFF  0001 C0000000  0001 0007  0001 0000000000000009  0000
        0002 0100 0001  0001 0004 C3A9  0000002A
        """
    );

    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Must run before the sheet is first read, or the model would already hold the built rows.
    /// </summary>
    static void Download(string sheet, byte[] bytes) =>
        FileUtils.CreateFileOverride($"data/excel/{sheet}.bytes", bytes);

    [Fact]
    public void Every_column_type_is_read_big_endian()
    {
        Download(nameof(Test_AttrValue), EveryType);

        var row = LocalModelManager.Instance.Test_AttrValue.GetBeanById("k")!;

        Assert.Equal(("", 256, 0x1_0000_0002, true), (row.Notes, row.DeltaValue, row.Startlong, row.Test));
        Assert.Equal((1f, 2.5, -2, 42), (row.Testfloat, row.Testdouble, (int)row.Testshort, row.Testint));
        Assert.Equal([1, -1], row.Testarrayint);
        Assert.Equal(
            (-2f, 7, 9L),
            (row.Testarrayfloat.Single(), (int)row.Testarrayshort.Single(), row.Testarraylong.Single())
        );
        Assert.Empty(row.Testarraydouble);
        // A truth value takes two bytes, and 0100 reads as false: a set first byte isn't enough.
        Assert.Equal([false, true], row.Testarraybool);
        Assert.Equal(["é"], row.Testarraystring);
    }

    [Fact]
    public void The_last_of_two_equal_keys_wins_and_a_damaged_text_spares_its_row()
    {
        // The middle row's text has length 1, less than the two bytes of the length itself. It is
        // reported, and the number after it is still read from the right place, so the row keeps
        // its Exp of 2.
        Download(
            nameof(Exp_exp),
            Hex.Bytes("00000003  0000 00000005 0002 00000001  0000 00000007 0001 00000002  0000 00000005 0002 00000003")
        );

        var sheet = new Exp_expModel();

        // Both rows with key 5 stay in the lists; only the lookup by key settles on the later one.
        Assert.Equal([5, 7, 5], sheet.GetBeanKeyList());
        Assert.Equal([1, 2, 3], sheet.GetAllBeans().Select(row => row.Exp));
        Assert.Equal(3, sheet.GetBeanById(5)!.Exp);
        Assert.Null(sheet.GetBeanById(6));
        Assert.Equal(1, game.Errors.RemoveAll(error => error.Text.StartsWith("get string ecode error ")));
    }

    /// <summary>
    /// Three bytes are too few for a row count. The second download promises two rows and holds
    /// one, and is dropped whole: not even its good row "k" is served. A count of 0 is a valid,
    /// empty sheet, so the built one stays out of use.
    /// </summary>
    [Theory]
    [InlineData("000000", true)]
    [InlineData("00000002 0000 0003 6B 0002 0002 0002 0002 0002 0002 0002 0002 0002 0002 0002", true)]
    [InlineData("00000000", false)]
    public void A_broken_download_gives_way_to_the_built_sheet(string download, bool usesBuilt)
    {
        Download(nameof(Language_lauguage), Hex.Bytes(download));

        var sheet = new Language_lauguageModel();

        Assert.Null(sheet.GetBeanById("k"));
        Assert.Equal(usesBuilt, sheet.GetBeanById("m_quit") != null);
    }

    [Fact]
    public void Only_a_missing_sheet_is_reported()
    {
        // Loads the shipped sheets first, so that an error from any of them would appear beside
        // the one expected.
        LocalModelManager.Instance.InitializeAll();

        Assert.Empty(new MissingModel().GetAllBeans());
        Assert.Equal(["Missing load error"], game.Errors.Select(error => error.Text));
        game.Errors.Clear();
    }

    /// <summary>
    /// The same damage as for the packers, but here a cut row must end in InvalidDataException,
    /// also when fewer than four bytes are left and the start lies past the end.
    /// </summary>
    [Fact]
    public void Damaged_bytes_fail_cleanly_in_bounded_memory()
    {
        Gen.Select(Gen.Int[0, EveryType.Length], Gen.Int[0, EveryType.Length - 1], Gen.Byte.Array[0, 8])
            .Sample(
                (length, at, noise) =>
                {
                    byte[] bytes = [.. EveryType[..at], .. noise, .. EveryType[at..]];
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    // Reading starts at 4, behind the row count, as the row reads only itself.
                    var error = Record.Exception(() => new Test_AttrValue().readFromBytes(bytes[..length], 4));
                    Assert.True(error is null or InvalidDataException, $"{error}");
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
                },
                iter: 2000,
                threads: 1
            );
        // Damaged texts are reported as errors on the way; how many depends on the samples.
        game.Errors.Clear();
    }

    /// <summary>
    /// Names a sheet that doesn't exist; the row type is borrowed and never filled.
    /// </summary>
    sealed class MissingModel : LocalModel<Exp_exp, int>
    {
        protected override string Filename => "Missing";

        protected override int GetBeanKey(Exp_exp bean) => bean.LevelID;
    }
}
