/*
 * Parses every map in the map folder and yields each of its layers as a grid of goods ids, found
 * through a dictionary of tile indexes built from the tilesets. All is lazy: nothing loads before
 * the first layer is asked for, and enumerating again reads everything anew.
 */
namespace Mirvex.Dev.Checks;

/// <summary>Every layer of every built room map, as ids by column and row (0 is bare floor).</summary>
public static class RoomGrids
{
    public sealed record Layer(string Path, string Name, int[,] Goods)
    {
        /// <summary>
        /// Written in full because Path alone means the record's own property here.
        /// </summary>
        public RoomGenerateBase.RoomType Type => MapCreator.RoomTypeOf(System.IO.Path.GetFileName(Path));
    }

    public static IEnumerable<Layer> All()
    {
        var goodsByIndex = TiledMap
            .Tilesets.SelectMany(name =>
                TiledMap.ParseTileset(Assets.Require<TiledFile>($"{TiledMap.Folder}/{name}").Text)
            )
            .ToDictionary();
        foreach (var path in ResourceFiles.List(TiledMap.Folder, TiledFile.MapExtension))
        {
            var map = TiledMap.Parse(Assets.Require<TiledFile>(path).Text);
            foreach (var layer in map.Layers)
            {
                // A new array for each layer, so a caller may keep earlier ones.
                var goods = new int[map.Width, map.Height];
                for (var x = 0; x < map.Width; x++)
                for (var y = 0; y < map.Height; y++)
                    goods[x, y] = goodsByIndex.GetValueOrDefault(TiledMap.IndexOf(layer.Tiles[x, y]));
                yield return new(path, layer.Name, goods);
            }
        }
    }
}
