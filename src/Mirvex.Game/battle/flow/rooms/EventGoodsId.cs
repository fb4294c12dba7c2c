namespace Mirvex;

/// <summary>The characters that the room sequence puts into rooms by itself.</summary>
public static class EventGoodsId
{
    public const int Angel = 9001;
    public const int MysticShop = 9004;
    public const int Demon = 9008;
    public const int GoldWheel = 9013;
}
