namespace TableTool;

/// <summary>A battle potion.</summary>
public sealed partial class Shop_item : LocalBean
{
    public int ItemID;
    public int Type;
    public int Quality;
    public int EffectType; // 1: EffectArgs are attributes; 2: they are weight,ItemID draws
    public string[] EffectArgs = [];
}
