namespace Mirvex;

// Spins of the advert wheel in a battle. Only a server login hands them out.
public sealed partial class LocalSave
{
    public int BattleAd_Get() => userInfo.BattleAdCount;

    public void BattleAd_Set(int count)
    {
        userInfo.BattleAdCount = count;
        userInfo.Refresh();
    }

    public void BattleAd_Use()
    {
        BattleAd_Set(userInfo.BattleAdCount - 1);
    }

    public bool BattleAd_CanShow() =>
        BattleAd_Get() >= 1 && mFakeCardCost.count >= GameConfig.BattleAdUnlockTalentLevel;
}
