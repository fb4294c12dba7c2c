/*
 * Times shots by their age, counted from the Updater.AliveTime that OnInit stores, and steers or
 * holds them by it. The seekers move first along their heading and later bend a little each update
 * towards a target, flying straight when there is none. The coal skips its base update until its
 * delay is over. The last kind keeps no clock and waits for a call to StartShoot.
 */
namespace Mirvex;

/// <summary>Darts out, hangs for a second, and then bends towards its shooter's target.</summary>
public class Bullet1032 : BulletBase
{
    const float StopsAt = 0.3f;
    const float ResumesAt = 1.3f;
    const float MostDegrees = 80;

    float firedAt;
    float turned;

    protected override void OnInit() => (firedAt, turned) = (Updater.AliveTime, 0);

    protected override void OnUpdate()
    {
        var age = Updater.AliveTime - firedAt;
        // The return skips the range check as well as the move, so the hang uses up no distance.
        if (age is >= StopsAt and < ResumesAt)
            return;
        MoveStretched(FrameDistance);
        // Adds up what TurnTowards returns and stops steering at 80, so a target that slips past
        // is not circled for ever.
        if (
            age >= ResumesAt
            && turned < MostDegrees
            && m_Entity is { Exists: true, m_HatredTarget: { Exists: true } target }
        )
            turned += TurnTowards(target.position, 2);
        EndAtRange();
    }
}

public class Bullet1036 : Bullet1032;

/// <summary>A firefly: flies straight at first, then after the nearest foe.</summary>
public class Bullet1010701 : BulletBase
{
    const float StraightSeconds = 0.6f;

    float firedAt;
    bool bFind;
    EntityBase? mTarget;

    protected override void OnInit() => (firedAt, bFind, mTarget) = (Updater.AliveTime, false, null);

    /// <summary>
    /// After the first search this replaces the target for good; before it, the search in Seek
    /// overwrites what is set here.
    /// </summary>
    protected override void OnArrowEject(EntityBase nextentity) => mTarget = nextentity;

    protected override void OnUpdate()
    {
        if (Updater.AliveTime - firedAt >= StraightSeconds)
            Seek();
        MoveStretched(FrameDistance);
        EndAtRange();
    }

    void Seek()
    {
        // Searches once a flight, even if nothing is found. If the target dies, the firefly flies
        // straight on until an eject names another.
        if (!bFind && m_Entity.Exists)
            (mTarget, bFind) = (GameLogic.Release.Entity.GetNearEntity(this, sameteam: false), true);
        if (mTarget.Exists && !mTarget.GetIsDead())
            TurnTowards(mTarget.position, 2);
    }
}

/// <summary>A coal that hangs before the censer for a breath, and then flies.</summary>
public class Bullet1010501 : BulletBase
{
    const float DelayTime = 0.4f;

    float firedAt;

    protected override void OnInit()
    {
        firedAt = Updater.AliveTime;
        OnMove(0.7f);
    }

    protected override void OnUpdate()
    {
        if (Updater.AliveTime - firedAt > DelayTime)
            base.OnUpdate();
    }
}

/// <summary>Rises, and waits its turn to fly.</summary>
public class Bullet1124 : BulletUpWaitBase
{
    /// <summary>
    /// OnInit only clears bStart, so the caller has to start the flight here. Delays of 0, 0.5 and
    /// 1 release three bullets half a second apart.
    /// </summary>
    public void StartShoot(float delay) => Prelude(mSeqPool.Get()).Wait(waitTime + delay).Call(Launch);

    protected override void OnInit() => bStart = false;
}
