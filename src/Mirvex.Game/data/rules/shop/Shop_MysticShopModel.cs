namespace TableTool;

/// <summary>The mystic shop's roll.</summary>
public partial class Shop_MysticShopModel
{
    public void Init() => Pending.Report();
}
