namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>Counts the talent draws, and prices the next.</summary>
    public sealed class FakeCardCost : LocalSaveBase
    {
        public int count;

        /// <summary>The price tier. Past the end of the table, the last one holds.</summary>
        public int fakerid = 1;

        SkillslotoutcostInfo Tier =>
            DictManager.Get<SkillslotoutcostInfo>(fakerid) ?? DictManager.GetList<SkillslotoutcostInfo>()[^1];

        public int GetCost() => Tier.CoinCost;

        public int GetNeedLevel() => Tier.NeedLevel;

        public void AddCount()
        {
            if (++count >= Tier.LowerLimit)
                fakerid++;
            Refresh();
        }

        public void InitCount(int draws)
        {
            (count, fakerid) = (draws, draws + 1);
            Refresh();
            Notify(NotifyConst.MainUI.CardRedCountUpdate);
        }
    }
}
