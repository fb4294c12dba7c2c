namespace Mirvex;

// What the Lantern Graves' bosses call up.
public static partial class CreatureId
{
    public const int WickSprite = 3142;
}
