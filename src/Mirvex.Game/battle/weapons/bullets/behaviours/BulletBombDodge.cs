/*
 * Moves a bomb to the point given by `SetEndPos`, which must be set for each flight, since a
 * pooled bullet keeps the old one. Landing stops `OnUpdate` and lets `UpdateProcess` run the fuse,
 * which ends in `Explode`. A separate component adjusts the particles of a shortened fire line.
 */
namespace Mirvex;

/// <summary>A bomb that falls ever faster, lies for a moment, and bursts into four lines of fire.</summary>
public class BulletBombDodge : BulletBase
{
    const int FireLine = 3035;
    const float Acceleration = 1.05f;

    protected float DelayTime = 1;
    protected float BombTime = 0.5f;

    Node? effect;
    Vector3 endpos;
    float boost;
    float fuse;
    bool landed;

    public void SetEndPos(Vector3 position) => endpos = position;

    protected override void OnInit()
    {
        effect ??= mBulletModel?.Find("effect");
        effect?.Active = false;
        (boost, fuse, landed) = (1, DelayTime, false);
        BoxEnable(false);
    }

    protected override void OnUpdate()
    {
        if (landed)
            return;
        // Grows with each update, not with elapsed time: the step has about doubled after 14
        // updates.
        boost *= Acceleration;
        landed = MoveTowards(endpos, FrameDistance * boost);
        GrowShadow(StartPositionY);
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!landed || !bInit)
            return;
        fuse -= Updater.delta;
        if (fuse > 0)
            return;
        // The fuse runs on below 0 as the age of the burst: 0.25 s past its end gives a spread of
        // 1.
        var spread = -fuse / BombTime * 2;
        effect?.LocalScale = new(spread, 1, spread);
        if (!IsSpent)
            Explode();
    }

    void Explode()
    {
        childMesh?.Active = false;
        effect?.Active = true;
        GameLogic.Hold.Sound.PlayBulletDead(SoundId.BombBurst, Node.Position);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var line = Spawn(FireLine, Node.Position with { Y = 1 }, yaw);
            line.SetTarget(null, 1);
            // Replaces the attack from the line's own weapon row. Ratios gathered by this bomb are
            // not passed on, as `GetAttack` leaves them out.
            line.mBulletTransmit.SetAttack(mBulletTransmit.GetAttack());
        }
        overDistance();
    }
}

/// <summary>Thins out the flames of a fire line that a wall has cut short, and keeps them at their size.</summary>
public sealed class BulletBombDodge_effect : Component
{
    List<ParticleEmitter> emitters;

    public void SetScale(float value)
    {
        // Half the amount gives twice the size factor. The floor avoids a division by 0 and caps
        // the factor at 100.
        foreach (var emitter in emitters)
            (emitter.Amount, emitter.SizeFactor) = (value, 1 / MathF.Max(value, 0.01f));
    }

    protected override void Created() => emitters = Node.GetAllInChildren<ParticleEmitter>(includeInactive: true);
}
