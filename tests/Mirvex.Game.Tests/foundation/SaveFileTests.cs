/*
 * Checks that saved documents survive damage, failed writes and sudden ends. FileUtils keeps a
 * document at path, a good copy beside it as .bak and a write in progress as .tmp; the tests spoil
 * one of these and then look at what Read returns. Quit followed by Restart stands for an orderly
 * end, and Restart alone for a killed process. SetAside collects the damaged files that were kept.
 */
using System.Text;
using CsCheck;

namespace Mirvex.Tests;

public sealed class SaveFileTests : IDisposable
{
    const string Name = "sample.txt";

    readonly GameHost game = GameHost.Start();
    /// <summary>
    /// Initialisers run in the order of the text, so the host has started before the path is asked
    /// for.
    /// </summary>
    readonly string path = FileUtils.GetFullPath(Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_document_is_the_Base64_of_its_enciphered_JSON()
    {
        // The largest long would lose digits on the way through a double, so this also shows that
        // whole numbers stay exact.
        Assert.True(FileUtils.WriteXmlThread(Name, new Sample { Gold = long.MaxValue }));
        // Made with a command-line AES tool from {"Gold":9223372036854775807,"Items":[]}.
        Assert.Equal("Caes6m1Z//J0eYsM3VBqvy9Sv+fhv4p+1vdY7ukiROZ09pN6R1ytb6D0D3OPP++o", File.ReadAllText(path));
        Assert.Equal(long.MaxValue, Read().Gold);
    }

    [Fact]
    public void Plain_JSON_loads_and_a_null_section_keeps_its_default()
    {
        File.WriteAllText(path, """{"Gold":7,"Items":null}""");
        Assert.Equal(7, Read().Gold);
        // The null does not replace the empty list that the initialiser of Sample made.
        Assert.Empty(Read().Items);
    }

    [Theory]
    [InlineData(Damage.Truncated), InlineData(Damage.Emptied), InlineData(Damage.Zeroed)]
    [InlineData(Damage.Missing), InlineData(Damage.Locked)]
    public void A_damaged_document_gives_the_last_good_copy_and_its_bytes_are_kept(Damage damage)
    {
        Write(500);
        // An orderly quit is what makes the good copy that the read below falls back on.
        game.Quit().Restart();
        var good = File.ReadAllBytes(path);
        game.Spoil(Path.GetFileName(path), damage);
        // What must be found set aside: the spoiled bytes, or the intact ones if the file was only
        // locked. For a missing file the value is not used.
        var bytes = File.Exists(path) && damage != Damage.Locked ? File.ReadAllBytes(path) : good;

        Assert.Equal(500, Read().Gold);
        game.Unlock();
        Write(600);

        game.TakeErrors();
        Assert.Equal(600, Read().Gold);
        Assert.Equal(damage == Damage.Missing ? [] : [bytes], SetAside());
    }

    [Fact]
    public void Without_a_good_copy_the_record_is_new_and_no_damaged_file_is_overwritten_or_logged()
    {
        // The good copy is unreadable too, so nothing is left to fall back on and the read gives a
        // new record.
        File.WriteAllText(path + ".bak", "secret 0");
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(path, $"secret {round}");
            Assert.Equal(0, Read().Gold);
            Write(1);
        }
        // Each of the three unreadable files is kept under a name of its own, the copy included.
        // Sorted, because the directory listing promises no order.
        Assert.Equal(["secret 0", "secret 1", "secret 2"], SetAside().Select(Encoding.UTF8.GetString).Order());
        Assert.All(game.TakeErrors(), error => Assert.DoesNotContain("secret", error));
    }

    [Fact]
    public void A_write_that_was_cut_short_loses_nothing_that_was_saved()
    {
        Write(1);
        // The good copy now holds 1 and the document 2, so the read after the restart shows which
        // of them wins.
        FileUtils.KeepGoodCopies();
        Write(2);
        // All that a killed writer can leave behind is a part of its temporary file.
        File.WriteAllText(path + ".tmp", File.ReadAllText(path)[..10]);
        game.Restart();
        Assert.Equal(2, Read().Gold);
        // The leftover temporary file must not block the next write either.
        Write(3);
        Assert.Equal(3, Read().Gold);
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_document_and_is_made_when_it_can()
    {
        Write(1);
        var loop = new Sample { Gold = 2 };
        // A sample that contains itself cannot be written as JSON, so this write fails before it
        // reaches the disk.
        loop.Items.Add(loop);
        Assert.False(FileUtils.WriteXmlThread(Name, loop));

        // A directory under the temporary file's name makes the disk refuse the write.
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(FileUtils.WriteXmlThread(Name, new Sample { Gold = 3 }));

        Assert.Equal(2, game.TakeErrors().Count);
        Assert.Equal(1, Read().Gold);

        // A write that the disk refused is still owed, and made at the latest at quit.
        Directory.Delete(path + ".tmp");
        game.Quit().Restart();
        Assert.Equal(3, Read().Gold);
    }

    [Fact]
    public void What_is_saved_while_quitting_reaches_the_good_copy()
    {
        // Written while the quit is under way, so the good copy has to be made after these
        // handlers. With the document deleted, 9 can come only from that copy.
        App.Quitting += () => Write(9);
        game.Quit().Restart();
        File.Delete(path);
        Assert.Equal(9, Read().Gold);
    }

    [Fact]
    public void Arbitrary_bytes_never_throw_as_a_document_or_as_a_download()
    {
        FileUtils.CreateFileOverride("data/config/x", [1, 2, 3]);
        Assert.Equal([1, 2, 3], FileUtils.GetFileBytes("data/config", "x"));
        // A missing download gives null, while an unreadable one, as below, gives an empty array.
        Assert.Null(FileUtils.GetFileBytes("data/config", "y"));
        var download = FileUtils.GetEncryptFullPath("data/config/x");

        // Enciphered, so that it gets past the cipher to the JSON reader. Without a limit on
        // depth, 100,000 open levels could exhaust the stack, which .NET cannot catch.
        var deep = FileUtils.Encrypt(string.Concat(Enumerable.Repeat("""{"Items":[""", 100_000)));
        // Covers random bytes, the deep document, and cipher bytes that lack their Base64 form. It
        // runs on one thread because all samples write to the same two files.
        Gen.OneOf(
                Gen.Byte.Array[0, 200],
                Gen.Const(Encoding.UTF8.GetBytes(deep)),
                Gen.Const(Convert.FromBase64String(FileUtils.Encrypt("not Base64!")))
            )
            .Sample(
                bytes =>
                {
                    File.WriteAllBytes(path, bytes);
                    File.WriteAllBytes(download, bytes);
                    Assert.Equal(0, Read().Gold);
                    Assert.Empty(FileUtils.GetFileBytes("data/config", "x")!);
                },
                iter: 60,
                threads: 1
            );
        game.TakeErrors();
    }

    static Sample Read() => FileUtils.GetXml<Sample>(Name);

    static void Write(long gold) => Assert.True(FileUtils.WriteXmlThread(Name, new Sample { Gold = gold }));

    /// <summary>
    /// The pattern has a wildcard before ".damaged", so it also finds what was set aside from the
    /// .bak file.
    /// </summary>
    static byte[][] SetAside() =>
        [.. Directory.GetFiles(FileUtils.GetPath(), Name + "*.damaged*").Select(File.ReadAllBytes)];

    /// <summary>
    /// Items holds its own type, which allows both the cycle and the deep nesting that the tests
    /// need.
    /// </summary>
    public sealed class Sample
    {
        public long Gold;
        public List<Sample> Items = [];
    }
}
