/*
 * Tests the step that turns rooms drawn as text into tile maps. Build writes a legend and one
 * chapter into a temporary repository and keeps the jobs' output in memory, where Text finds it by
 * its path below the map folder.
 */
using System.Text;
using Mirvex.Content.Rooms;

namespace Mirvex.Content.Tests;

public sealed class RoomStepTests : IDisposable
{
    readonly string repository = Directory.CreateTempSubdirectory("mirvex-").FullName;
    readonly Dictionary<string, byte[]> built = [];

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void Grids_become_layers_that_the_game_reads_back_as_the_same_goods()
    {
        // Two spaces part layers drawn side by side and a blank line starts another row of them,
        // which makes three here. The room goes to both folders, a/b and c, and # comes from the
        // shared legend.
        Build("folder a/b c\ns is 3002\nB is 5002\nroom r // note\n#.s  ...\n...  .B.\n\n..#\n...");
        var goods = TiledMap.Tilesets.SelectMany(name => TiledMap.ParseTileset(Text($"{name}.tsx"))).ToDictionary();
        var map = TiledMap.Parse(Text("a/b/r.tmx"));
        // A cell whose index no tileset knows, such as an empty one, reads as 0.
        int At(int layer, int x, int y) => goods.GetValueOrDefault(TiledMap.IndexOf(map.Layers[layer].Tiles[x, y]));

        Assert.Equal((3, 2, 3, TiledMap.BaseLayer), (map.Width, map.Height, map.Layers.Count, map.Layers[0].Name));
        Assert.Equal([1001, 0, 3002, 5002, 1001], [At(0, 0, 0), At(0, 1, 0), At(0, 2, 0), At(1, 1, 1), At(2, 2, 0)]);
        Assert.Contains("source=\"../map_good.tsx\"", Text("c/r.tmx"));
    }

    [Theory]
    [InlineData("room r\n.?.", 2, "legend has no '?'")]
    [InlineData("room r\n...\n..", 3, "of 3 cells")]
    [InlineData("room r\n...\n\n...\n...", 1, "one height")]
    [InlineData("room r\n.\nroom R\n.", 3, "already")]
    [InlineData("x is 10000", 1, "not a goods id")]
    public void A_bad_source_is_blamed_by_line(string source, int line, string reason)
    {
        // Layers of unequal height are blamed on the room's own line; r and R count as one name.
        var fault = Assert.Throws<ContentException>(() => Build(source));
        Assert.Equal(line, fault.Line);
        Assert.Contains(reason, fault.Reason);
    }

    string Text(string file) => Encoding.UTF8.GetString(built[$"{TiledMap.Folder}/{file}"]);

    void Build(string source)
    {
        var folder = Directory.CreateDirectory(Path.Combine(repository, "content/rooms")).FullName;
        File.WriteAllText(Path.Combine(folder, "legend.txt"), "# is 1001");
        File.WriteAllText(Path.Combine(folder, "chapter.txt"), source);
        foreach (var job in new RoomStep().Plan(new(repository)))
            job.Run(built.Add);
    }
}
