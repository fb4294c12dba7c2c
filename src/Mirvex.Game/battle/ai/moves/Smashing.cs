namespace Mirvex;

/// <summary>Leaps out of sight and comes down where the hero stood, with a shock and a burst.</summary>
public class AIMove1019(EntityBase entity) : Leap(entity, height: 20, flightTime: 1.3f, delay: 0.299f)
{
    /// <summary>The weapon that it fires as it lands.</summary>
    public int attackid = MoveBullet.LeapBurst;

    protected override void OnInitBase()
    {
        LeapTo(HeroPosition, turn: false);
        Animate(Skill);
    }

    protected override void OnTakeOff() => ForceAnimation(AnimationCtrlBase.Call);

    protected override void OnLeapOver()
    {
        if (!CanStrike)
            return;
        m_Entity.ChangeWeapon(attackid);
        m_Entity.m_Weapon?.Attack();
        LandingHit.Place(GameLogic.EffectGet(BossJumpHit5005.Path), m_Entity);
    }
}

/// <summary>Bounds to a cell at the given range from the hero and lands with eight shots. It lasts as long as the clip.</summary>
public class AIMove1040(EntityBase entity, int range)
    : Leap(entity, height: 6, flightTime: 0.65f, curveId: MoveCurve.Bound)
{
    protected override float RestTime => float.PositiveInfinity;

    protected override void OnInitBase()
    {
        LeapTo(PlaceAroundHero(range));
        Animate(Skill);
        WhenSkillEnds(End);
    }

    protected override void OnLanded() => FireRing(MoveBullet.BoundBurst, 8, Raised(1));
}

/// <summary>Bounds to the hero's side and lays a six-pointed star of shots, a larger one if elite.</summary>
public class AIMove1063(EntityBase entity, int range) : AIMove1040(entity, range)
{
    protected override void OnLanded()
    {
        var centre = m_Entity.position with { Y = 1 };
        Fire(MoveBullet.Star, centre);
        for (var ray = 0; ray < 6; ray++)
        {
            for (var step = 1; step <= (m_Entity.IsElite ? 3 : 2); step++)
                Fire(MoveBullet.Star, centre + Utils.GetDirection(Facing + ray * 60) * step);
        }
    }
}

/// <summary>Hangs in the air and slams down on the hero.</summary>
public class AIMove1049(EntityBase entity)
    : Leap(entity, height: 5, flightTime: 0.55f / SkillSpeed, delay: 0.1f / SkillSpeed, MoveCurve.Smash)
{
    const float SkillSpeed = 0.8f;

    protected override float RestTime => 0.45f / SkillSpeed;

    protected override void OnInitBase()
    {
        LeapTo(HeroPosition, turn: false);
        m_Entity.m_AttackCtrl.SetRotate(YawTo(HeroPosition));
        ChangeAnimationSpeed(Skill, SkillSpeed - 1);
        Animate(Skill);
        m_Entity.SetTrigger(true);
    }

    protected override void OnLanded() => LandingHit.Place(GameLogic.EffectGet(BossJumpHit5005.SmashPath), m_Entity);

    protected override void OnLeapOver() => m_Entity.SetTrigger(false);
}

/// <summary>A quick hop onto the hero that leaves a shot underfoot. The script turns the creature first.</summary>
public class AIMove1055(EntityBase entity) : Leap(entity, height: 5, flightTime: 0.4f, delay: 0.2f)
{
    protected override void OnInitBase()
    {
        LeapTo(HeroPosition, turn: false);
        Animate(Skill);
    }

    protected override void OnLeapOver()
    {
        if (CanStrike)
            Fire(MoveBullet.Stomp, m_Entity.m_Body.FootMask.Position);
    }
}

/// <summary>Leaps out of sight and comes down where the hero stood, with six shots.</summary>
public class AIMove1062(EntityBase entity) : Leap(entity, height: 20, flightTime: 1.3f, delay: 0.299f)
{
    protected override void OnInitBase()
    {
        LeapTo(HeroPosition, turn: false);
        ChangeAnimationSpeed(Skill, 1);
        Animate(Skill);
    }

    protected override void OnLeapOver()
    {
        if (CanStrike)
            FireRing(MoveBullet.LobBurst, 6, m_Entity.position with { Y = 1 });
    }
}
