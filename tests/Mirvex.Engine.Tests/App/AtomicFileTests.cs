/*
 * Checks that an atomic write creates missing folders, replaces earlier content and leaves no
 * temporary file beside the target.
 */
namespace Mirvex.Engine.Tests;

public class AtomicFileTests : EngineTest
{
    [Fact]
    public void A_write_makes_the_folders_that_are_missing_and_replaces_the_file_whole()
    {
        var path = Path.Combine(App.DataFolder, "gone", "deeper", "file.bin");
        AtomicFile.Write(path, "first"u8);
        // With the folders gone again, the second write cannot rely on the first having made them.
        Directory.Delete(Path.Combine(App.DataFolder, "gone"), recursive: true);
        AtomicFile.Write(path, "second"u8);
        AtomicFile.Write(path, "third"u8, flushToDisk: true);
        Assert.Equal("third"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal(["file.bin"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }
}
