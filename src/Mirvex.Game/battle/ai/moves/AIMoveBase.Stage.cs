namespace Mirvex;

// What a movement shows and fires. Whatever is hidden, scheduled or listened to here is undone when it ends.
public abstract partial class AIMoveBase
{
    protected const string Skill = AnimationCtrlBase.Skill;

    Presence concealed;
    ActionBattle? timeline;
    Action? skillEnded;

    /// <summary>The ways in which a creature is there. Each is a counter on the creature.</summary>
    [Flags]
    protected enum Presence
    {
        HPBar = 1,
        Mesh = 2,
        Collider = 4,
        All = HPBar | Mesh | Collider,
    }

    protected float Facing => m_Entity.eulerAngles.Y;

    /// <summary>Where the hero is; without one, where the creature is.</summary>
    protected Vector3 HeroPosition => (GameLogic.Self.Exists ? GameLogic.Self : m_Entity).position;

    /// <summary>A free cell at most so many cells from an actor.</summary>
    protected static Vector3 PlaceNear(EntityBase? centre, int range)
    {
        Map.RandomItem(centre, range, out var x, out var z);
        return new(x, 0, z);
    }

    /// <summary>A free cell just so many cells from an actor, or its own place if there is none.</summary>
    protected static Vector3 PlaceAround(EntityBase centre, int range)
    {
        Map.RandomItemSide(centre, range, out var x, out var z);
        return new(x, 0, z);
    }

    protected Vector3 PlaceAroundHero(int range) =>
        PlaceAround(GameLogic.Self.Exists ? GameLogic.Self : m_Entity, range);

    protected Vector3 Raised(float height) => m_Entity.position + new Vector3(0, height, 0);

    protected void SetHeight(float height)
    {
        if (m_Entity.Exists && m_Entity.position.Y != height)
            m_Entity.SetPosition(m_Entity.position with { Y = height });
    }

    protected BulletBase Fire(int bullet, Vector3 from, float yaw = 0) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, bullet, from, yaw);

    protected void FireRing(int bullet, int count, Vector3 from, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
            Fire(bullet, from, firstYaw + i * 360f / count);
    }

    protected void PlaySound(int id) => GameLogic.Hold.Sound.PlayMonsterSkill(id, m_Entity.position);

    protected void Animate(string state) => m_Entity.m_AniCtrl.SendEvent(state);

    /// <summary>Plays a clip as the state "Skill", which keeps it. An empty name is the state's own clip.</summary>
    protected void PlaySkill(string clip)
    {
        m_Entity.m_AniCtrl.SetString(Skill, clip);
        Animate(Skill);
    }

    protected void ReverseSkill(bool reversed) => m_Entity.mAniCtrlBase.SetAnimationRevert(Skill, reversed);

    /// <summary>Calls back each time the state "Skill" has played through, in place of an earlier callback.</summary>
    protected void WhenSkillEnds(Action? callback)
    {
        m_Entity.OnSkillActionEnd -= skillEnded;
        m_Entity.OnSkillActionEnd += skillEnded = callback is null ? null : Aside(callback);
    }

    /// <summary>Queues a step, some seconds of the creature's time after the one before.</summary>
    protected void Then(float seconds, Action step)
    {
        if (timeline == null)
            (timeline = new()).Init(m_Entity);
        timeline.AddActionWaitDelegate(seconds, Aside(step));
    }

    protected void DropSteps()
    {
        timeline?.DeInit();
        timeline = null;
    }

    protected void Conceal(Presence what) => Switch(what & ~concealed, show: false);

    protected void Reveal(Presence what) => Switch(what & concealed, show: true);

    // Timed steps and clips call back outside the plan's own step, and may end the movement there.
    Action Aside(Action step) =>
        () =>
        {
            step();
            FinishedAside = IsEnd;
        };

    void Switch(Presence what, bool show)
    {
        concealed ^= what;
        if (!m_Entity.Exists)
            return;
        if (what.HasFlag(Presence.HPBar))
            m_Entity.ShowHP(show);
        if (what.HasFlag(Presence.Mesh))
            m_Entity.ShowMesh(show);
        if (what.HasFlag(Presence.Collider))
            m_Entity.SetCollider(show);
    }

    void LeaveStage()
    {
        DropSteps();
        WhenSkillEnds(null);
        Reveal(Presence.All);
    }
}
