/*
 * Plans one job that turns the room files into maps, tilesets and tile pictures. The shared legend
 * is read first because the other files build on it; then the rooms are written as maps, and the
 * ids gathered from them decide what goes into the tilesets and pictures.
 */
using System.Text;

namespace Mirvex.Content.Rooms;

/// <summary>Builds the grids of content/rooms into Tiled maps, with tilesets of all that they hold.</summary>
sealed class RoomStep : IContentStep
{
    const string SharedLegend = "legend.txt";

    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var files = sources.Files("rooms", "*.txt");
        if (files.Length > 0)
            yield return new(
                "rooms",
                [.. files, .. sources.Code("Mirvex.Content/Rooms")],
                write => Build(files, write)
            );
    }

    static void Build(string[] files, WriteResource write)
    {
        // Read captures this variable: it is still empty while the legend file itself is read and
        // filled for the pass over all files.
        Dictionary<char, int> legend = [];
        if (files.FirstOrDefault(file => Path.GetFileName(file) == SharedLegend) is { } shared)
            legend = Read(shared).Legend;
        var rooms = files.SelectMany(file => Read(file).Rooms).ToArray();

        // Ignores case because two maps that differ only in case would overwrite each other on
        // some file systems.
        HashSet<string> paths = new(StringComparer.OrdinalIgnoreCase);
        foreach (var room in rooms)
        foreach (var folder in room.Folders)
        {
            var path = $"{folder}/{room.Id}".TrimStart('/');
            if (!paths.Add(path))
                throw new ContentException(room.File, room.Line, $"There is a room \"{path}\" already.");
            // One step up for each folder: a room at "a/b/hut" gets "../../".
            var toTilesets = string.Concat(Enumerable.Repeat("../", path.Count('/')));
            WriteText(path + TiledFile.MapExtension, TiledWriter.Map(room, toTilesets));
        }

        var cells = rooms.SelectMany(room => room.Layouts).SelectMany(rows => rows).SelectMany(row => row);
        // Ids of the shared legend are included even if no room uses them, while those of a file's
        // own legend count only where drawn. Union also drops duplicates, so each picture is
        // written once.
        var ids = cells.Union(legend.Values).Except([0]).ToArray();
        foreach (var (index, name) in TiledMap.Tilesets.Index())
            WriteText(name + TiledFile.TilesetExtension, TiledWriter.Tileset(index, ids));
        foreach (var id in ids)
            write($"{TiledMap.Folder}/{TiledWriter.PicturePath(id)}", TiledWriter.Picture(id));

        RoomSource Read(string file) => new RoomSource(file, legend).Read(File.ReadLines(file));

        void WriteText(string file, string text) => write($"{TiledMap.Folder}/{file}", Encoding.UTF8.GetBytes(text));
    }
}
