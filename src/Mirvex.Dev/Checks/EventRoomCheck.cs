namespace Mirvex.Dev.Checks;

/// <summary>A room of the angel, the demon, a wheel or a shop holds nothing that attacks: its door shuts on any foe.</summary>
public sealed class EventRoomCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        RoomGrids
            .All()
            .Where(layer => layer.Type == RoomGenerateBase.RoomType.eEvent)
            .SelectMany(layer => FoesIn(layer.Goods).Select(foe => $"{layer.Path}: in {layer.Name}, {foe}"));

    public static IEnumerable<string> FoesIn(int[,] goods)
    {
        for (var y = 0; y < goods.GetLength(1); y++)
        for (var x = 0; x < goods.GetLength(0); x++)
        {
            if (MapCreator.IsMonster(goods[x, y]))
                yield return $"{goods[x, y]} at ({x}, {y}) attacks in a room of the angel or a shop.";
        }
    }
}
