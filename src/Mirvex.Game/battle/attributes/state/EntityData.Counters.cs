namespace Mirvex;

// Switches that several sources share: each adds 1 and later takes it back, and the state holds above 0.
public sealed partial class EntityData
{
    int InvincibleCount;
    int MissHP_Count;
    int mFlyStoneCount;
    int mFlyWaterCount;
    int mOnlyDemonCount;
    int mFrontShieldCount;
    float mDizzyTime = float.NegativeInfinity;

    public int DizzyCount { get; private set; }

    /// <summary>The least seconds between two damaging hits.</summary>
    public float HittedInterval { get; set; }

    /// <summary>Extra spins of the prize wheel.</summary>
    public int TurnTableCount { get; private set; }

    /// <summary>The attack bonus with no HP left; it shrinks to nothing at full HP.</summary>
    public float HP2AttackRatio { get; private set; }

    public void Modify_Invincible(bool value) => InvincibleCount += value ? 1 : -1;

    public bool GetInvincible() => InvincibleCount > 0;

    /// <summary>Hides the HP bar.</summary>
    public void Modify_MissHP(bool value)
    {
        MissHP_Count += value ? 1 : -1;
        if (m_Entity.m_HPSlider.Exists)
            m_Entity.m_HPSlider.ShowHP(!GetMissHP());
    }

    public bool GetMissHP() => MissHP_Count > 0;

    public void Modify_FlyStone(int count)
    {
        mFlyStoneCount += count;
        m_Entity.SetFlyStone(IsFlyStone());
    }

    public bool IsFlyStone() => mFlyStoneCount > 0;

    public void Modify_FlyWater(int count)
    {
        mFlyWaterCount += count;
        m_Entity.SetFlyWater(IsFlyWater());
    }

    public bool IsFlyWater() => mFlyWaterCount > 0;

    public void Modify_OnlyDemon(int count) => mOnlyDemonCount += count;

    public bool GetOnlyDemon() => mOnlyDemonCount > 0;

    public void Modify_FrontShield(int count) => mFrontShieldCount += count;

    public bool GetFrontShield() => mFrontShieldCount > 0;

    public void Modify_TurnTableCount(int count) => TurnTableCount += count;

    public void Modify_HittedInterval(float seconds) => HittedInterval += seconds;

    public void Modify_HP2Attack(float ratio) => HP2AttackRatio += ratio;

    /// <summary>Whether a stun may begin now. Asking with success starts the wait for the next.</summary>
    public bool GetCanDizzy()
    {
        if (Updater.AliveTime - mDizzyTime < attribute.Monster_DizzyDelay.Value)
            return false;
        mDizzyTime = Updater.AliveTime;
        return true;
    }

    public void UpdateDizzy(int count)
    {
        if (count == 1 && DizzyCount == 0)
        {
            m_Entity.m_AniCtrl?.SendEvent("Dizzy");
            m_Entity.OnDizzy?.Invoke(true);
        }
        else if (count == -1 && DizzyCount == 1)
        {
            m_Entity.mAniCtrlBase?.DizzyEnd();
            m_Entity.OnDizzy?.Invoke(false);
        }
        DizzyCount += count;
    }

    public bool IsDizzy() => DizzyCount > 0;
}
