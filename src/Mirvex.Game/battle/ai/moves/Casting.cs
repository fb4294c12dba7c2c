/*
 * These moves cast from a clip, a queue of timed steps or the clock. AIMove1037 chains callbacks
 * on the end of its clips, AIMove1038 and AIMove1041 queue their shots and their own end with
 * Then, and AIMove1043 and AIMove1051 compare Elapsed with their limits in OnUpdate. Those that
 * borrow an animation state's clip read the usual one first, so that it can be put back.
 */
namespace Mirvex;

/// <summary>Draws breath and then sets three random cells alight.</summary>
public class AIMove1037(EntityBase entity) : AIMoveBase(entity)
{
    protected override void OnInitBase()
    {
        // This has to be read before PlaySkill overwrites it; the end of the second clip puts it
        // back.
        var usual = m_Entity.m_AniCtrl.GetString(Skill);
        PlaySkill("FireAttackPrev1");
        WhenSkillEnds(() =>
        {
            PlaySkill("FireAttackEnd1");
            for (var i = 0; i < 3; i++)
                Fire(MoveBullet.FireLine, Map.RandomPosition(), 90 * GameLogic.Random(0, 2));
            // This replaces the outer callback, which would otherwise run again when the second
            // clip ends and light more fires.
            WhenSkillEnds(() =>
            {
                m_Entity.m_AniCtrl.SetString(Skill, usual);
                End();
            });
        });
    }
}

/// <summary>Calls eight meteors down on random cells.</summary>
public class AIMove1038(EntityBase entity) : AIMoveBase(entity)
{
    protected override void OnInitBase()
    {
        Animate(Skill);
        // Each wait counts from the step before, so the meteors come at 0.3 to 2.4 s and the move
        // ends right after the last. The cell is drawn when the step runs, not when it is queued.
        for (var i = 0; i < 8; i++)
            Then(0.3f, () => Fire(MoveBullet.Meteor, Map.RandomPosition() with { Y = 40 }));
        Then(0, End);
    }
}

/// <summary>Stands and scatters thirty shots over the half circle towards its target.</summary>
public class AIMove1041(EntityBase entity) : AIMoveBase(entity)
{
    const string State = AnimationCtrlBase.Continuous;

    EntityBase? target;
    /// <summary>
    /// Null means that the state's clip has not been touched, so OnEnd has nothing to restore after
    /// a start without a target.
    /// </summary>
    string? usualClip;

    protected override void OnInitBase()
    {
        target = m_Entity.m_HatredTarget;
        if (!target.Exists)
        {
            End();
            return;
        }
        usualClip = m_Entity.m_AniCtrl.GetString(State);
        m_Entity.m_AniCtrl.SetString(State, "Recharging");
        Animate(State);
        // The first shot has no wait and the other 29 follow 0.1 s apart, which makes about 2.9 s
        // in all.
        for (var i = 0; i < 30; i++)
            Then(i == 0 ? 0 : 0.1f, Shoot);
        Then(0, End);
    }

    protected override void OnUpdate()
    {
        if (target.Exists)
            TurnTo(target.position);
        else
            End();
    }

    protected override void OnEnd()
    {
        if (usualClip == null)
            return;
        m_Entity.m_AniCtrl.SetString(State, usualClip);
        usualClip = null;
        ForceAnimation(AnimationCtrlBase.Idle);
    }

    void Shoot()
    {
        // The timed steps run apart from OnUpdate, so the target is checked here as well. The
        // spread is centred on the target's bearing, not on the facing, which may still be
        // turning.
        if (target.Exists)
            Fire(MoveBullet.Scatter, Raised(2), YawTo(target.position) + GameLogic.Random(-90f, 90f));
    }
}

/// <summary>Strides to where its target stood for some milliseconds, scattering shots every way.</summary>
public class AIMove1043(EntityBase entity, int time) : AIMoveBase(entity)
{
    const float ShotInterval = 0.3f;

    int shots;

    protected override void OnInitBase()
    {
        if (m_Entity.m_HatredTarget is not { Exists: true } target)
        {
            End();
            return;
        }
        shots = 0;
        // The course is set just once, so the creature does not follow a target that walks away.
        Head(AimAt(target.position));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Elapsed >= time / 1000f)
        {
            End();
            return;
        }
        // Adding one delta lets a shot come up to a step early rather than late: with a delta of
        // 0.02 the first is due from 0.28 s. A time of 1000 gives three shots.
        if (Elapsed + Updater.delta >= (shots + 1) * ShotInterval)
        {
            shots++;
            Fire(MoveBullet.Scatter, Raised(2), GameLogic.Random(0f, 360f));
        }
        AIMoving();
    }

    protected override void OnEnd()
    {
        AIMoveEnd();
        ForceAnimation(AnimationCtrlBase.Idle);
    }
}

/// <summary>Tracks its nearest enemy with a warning line for some seconds, holds the aim for some more, and fires.</summary>
public class AIMove1051(EntityBase entity, float redshowtime, float delaytime) : AIMoveBase(entity)
{
    const float LineDelay = 0.2f;
    const float RestTime = 0.4f;

    EntityBase? target;
    RedLineCtrl? line;
    Node? glow;
    bool fired;

    protected override void OnInitBase()
    {
        (target, fired) = (GameLogic.FindTarget(m_Entity), false);
        glow = GameLogic.EffectGet($"Game/WeaponHand/WeaponHand{m_Entity.m_Data.WeaponID}Effect");
        glow?.SetParentNormal(m_Entity.m_Body.LeftWeapon);
    }

    protected override void OnUpdate()
    {
        // With a redshowtime of 1 and a delaytime of 0.5, it aims until 1 s, asks for no new turn
        // until it fires just after 1.5 s, and ends after 1.9 s.
        if (!target.Exists || Elapsed > redshowtime + delaytime + RestTime)
            End();
        else if (Elapsed < redshowtime)
            Aim(target);
        else if (!fired && Elapsed > redshowtime + delaytime)
        {
            fired = true;
            StopAiming();
            Fire(MoveBullet.Aimed, m_Entity.m_Body.LeftBullet.Position, Facing);
        }
    }

    protected override void OnEnd() => StopAiming();

    void Aim(EntityBase enemy)
    {
        TurnTo(enemy.position);
        // The turn starts at once, but the line is held back for the first 0.2 s.
        if (Elapsed <= LineDelay)
            return;
        if (line == null)
            (line = new()).Init(m_Entity, throughwall: true, ReboundCount: 0, offsetangle: 0);
        line.Update();
    }

    /// <summary>
    /// Runs at the shot and again at the end, so both references are cleared to keep the second
    /// call from giving the same things back twice.
    /// </summary>
    void StopAiming()
    {
        GameLogic.EffectCache(glow);
        line?.DeInit();
        (glow, line) = (null, null);
    }
}
