/*
 * OnInitBase fixes the side, the path and the clip, and OnUpdate waits for the turn to finish and
 * then for the wind-up. Dash then moves the creature by the share of the path gained since the
 * last step, firing the claw and the side shots on the way. The end of the clip, not of the dash,
 * ends the move.
 */
namespace Mirvex;

/// <summary>Takes aim and tears across the room claw first, shedding shots to either side. It lasts as long as the clip.</summary>
public class AIMove1042(EntityBase entity) : AIMoveBase(entity)
{
    const float Distance = 15;
    const float WindUp = 0.5f;
    const float DashTime = 0.5f;
    const float ClawDelay = 0.2f;
    const int SideShots = 10;

    Vector3 way;
    float? dashStart;
    /// <summary>
    /// Share of the dash covered, from 0 to 1; at 1 no further Dash is called.
    /// </summary>
    float progress;
    int shots;
    int side;
    bool clawOut;

    protected override void OnInitBase()
    {
        if (m_Entity.m_HatredTarget is not { Exists: true } target)
        {
            End();
            return;
        }
        (dashStart, progress, shots, clawOut) = (null, 0, 0, false);
        (side, way) = (MathQor.RandomSymbol(), DirectionTo(target.position) * Distance);
        ChangeAnimationSpeed(Skill, -0.35f);
        PlaySkill("ClawAttack");
        TurnTo(target.position);
        WhenSkillEnds(End);
    }

    protected override void OnUpdate()
    {
        if (dashStart == null && m_Entity.m_AttackCtrl.RotateOver())
            dashStart = Elapsed + WindUp;
        // While dashStart is null the difference is null too and fails the pattern, so nothing
        // moves before the wind-up is set.
        if (progress < 1 && Elapsed - dashStart is >= 0 and float time)
            Dash(time);
    }

    void Dash(float time)
    {
        if (!clawOut && time >= ClawDelay)
        {
            clawOut = true;
            var claw = m_Entity.m_Body.LeftWeapon;
            Fire(MoveBullet.Claw, claw.Position, Facing).Node.SetParentNormal(claw);
        }
        var before = progress;
        progress = MathF.Min(time / DashTime, 1);
        // A shot falls due at each tenth of the path: with two fired, the third comes at progress
        // 0.3. A step fires one at most, so long steps can leave fewer than ten.
        if (progress * SideShots >= shots + 1)
        {
            (shots, side) = (shots + 1, -side);
            Fire(MoveBullet.Scatter, Raised(1), Facing + side * 90 + GameLogic.Random(-45f, 45f));
        }
        // The shares add up to exactly 1, so the whole dash covers 15 units whatever the step
        // length.
        m_Entity.SetPositionBy(way * (progress - before));
    }
}
