namespace Mirvex;

/// <summary>Acts each time the owner has walked for the seconds of the argument, in however many steps.</summary>
public abstract class SkillAloneWalkingBase : SkillAloneBase
{
    float delaytime;
    float time_;

    protected float Aim => m_Entity.m_AttackCtrl.GetCurrentAngle();

    protected override void OnInstall()
    {
        delaytime = Args.Float(0);
        Updater.AddUpdate(ClassName, OnUpdate);
    }

    protected override void OnUninstall() => Updater.RemoveUpdate(ClassName, OnUpdate);

    protected abstract void OnStride();

    void OnUpdate(float delta)
    {
        if (!m_Entity.m_MoveCtrl.bMoveing || (time_ += delta) < delaytime)
            return;
        time_ -= delaytime;
        OnStride();
    }
}

/// <summary>The owner pushes a wave before it.</summary>
public sealed class SkillAlone1036 : SkillAloneWalkingBase
{
    protected override void OnStride()
    {
        var wave = Shoot(SkillShot.BowWave, Chest, Aim).Node;
        wave.SetParent(m_Entity.m_Body.Node);
        wave.LocalPosition = new(0, 1, 1);
    }
}

/// <summary>The owner fires fans of three on the move.</summary>
public sealed class SkillAlone1037 : SkillAloneWalkingBase
{
    protected override void OnStride()
    {
        for (var offset = -45; offset <= 45; offset += 45)
            Shoot(SkillShot.Arrow, Chest, Aim + offset);
    }
}

/// <summary>Coming to a stop gives the owner a buff. Arguments: any number, buff.</summary>
public sealed class SkillAlone1229 : SkillAloneBase
{
    int m_nBuffId;
    bool preState;

    protected override void OnInstall()
    {
        if (HasArgs(2) && Args.TryFloat(0, out _) && Args.TryInt(1, out m_nBuffId))
            m_Entity.OnMoveEvent += OnEntityMove;
    }

    protected override void OnUninstall() => m_Entity.OnMoveEvent -= OnEntityMove;

    void OnEntityMove(bool moving)
    {
        if (preState && !moving)
            GameLogic.SendBuff(m_Entity, m_nBuffId);
        preState = moving;
    }
}
