namespace TableTool;

public partial class Shop_MysticShopModel
{
    /// <summary>The profile's section: the shop's chance, out of 10000, and the chapter that it belongs to.</summary>
    public sealed class MysticShopData : LocalSaveBase
    {
        public int stage = 1;
        public int rate;

        public void Reset(int stage, int rate)
        {
            (this.stage, this.rate) = (stage, rate);
            Refresh();
        }

        public void AddRate(int step) => Reset(stage, rate + step);
    }
}
