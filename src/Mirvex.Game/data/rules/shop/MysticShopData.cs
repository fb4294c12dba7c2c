namespace TableTool;

public partial class Shop_MysticShopModel
{
    /// <summary>The mystic shop's section of the profile.</summary>
    public sealed partial class MysticShopData : LocalSaveBase;
}
