namespace Mirvex;

/// <summary>Shield charges that never come back.</summary>
public sealed class SkillAlone1005 : SkillAloneShieldCountBase;

/// <summary>Shield charges that come back in each room.</summary>
public sealed class SkillAlone1038 : SkillAloneShieldCountBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    void OnGotoNextRoom(RoomGenerateBase.Room room) => ResetShieldCount();
}

/// <summary>Shield charges that come back for each boss.</summary>
public sealed class SkillAlone1051 : SkillAloneShieldCountBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.OnInBossRoom += ResetShieldCount;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        m_Entity.OnInBossRoom -= ResetShieldCount;
    }
}

/// <summary>A shield of hit points that fills in each room.</summary>
public sealed class SkillAlone1039 : SkillAloneShieldValueBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    void OnGotoNextRoom(RoomGenerateBase.Room room) => ResetShieldHitValue();
}

/// <summary>A shield of hit points that the angel fills.</summary>
public sealed class SkillAlone1050 : SkillAloneShieldValueBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.OnMissAngel += ResetShieldHitValue;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        m_Entity.OnMissAngel -= ResetShieldHitValue;
    }
}

/// <summary>A potion may give a shield charge. Arguments: chance, most charges.</summary>
public sealed class SkillAlone1543 : SkillAloneBase
{
    Node? mShieldObj;

    protected override void OnInstall()
    {
        State.UpdateShieldMax(Args.Int(1));
        State.AddShieldCountAction(OnShieldCount);
        m_Entity.OnAbsorbHpFood += OnPotion;
    }

    protected override void OnUninstall()
    {
        State.RemoveShieldCountAction(OnShieldCount);
        m_Entity.OnAbsorbHpFood -= OnPotion;
    }

    void OnPotion()
    {
        if (GameLogic.Random01() < Args.Float(0))
            State.AddShieldCount(1);
    }

    void OnShieldCount(long count) => SkillLooks.ShowCharges(m_Entity, count, ref mShieldObj);
}
