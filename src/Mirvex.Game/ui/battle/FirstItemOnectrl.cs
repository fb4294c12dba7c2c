namespace Mirvex;

/// <summary>One potion on sale in a run's first shop.</summary>
public sealed partial class FirstItemOnectrl : Component
{
    public static void GetOnePotion(Shop_item item) => Pending.Report();
}
