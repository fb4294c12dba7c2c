/*
 * OnInitBase starts the turn and hangs a contact probe on the creature, and OnUpdate begins the
 * charge once the turn is over. From then on contacts reach Rebound, which sets each new course
 * through Charge, while OnUpdate keeps the move going and checks whether it is over. OnEnd gives
 * back the probe and the clip.
 */
namespace Mirvex;

/// <summary>Turns to its target and charges, bouncing off three walls and losing speed at each.</summary>
public class AIMove1028(EntityBase entity) : AIMoveBase(entity)
{
    const int Rebounds = 3;
    const float FirstPace = 3;
    const float PaceLoss = 0.4f;
    const float CoastTime = 1;
    const float StuckDistance = 0.05f;

    Node? probe;
    Node? lastwall;
    int reboundcount;
    float reboundTime;
    bool charging;
    (Vector3 Position, float Time) progress;

    protected override void OnInitBase()
    {
        if (m_Entity.m_HatredTarget is not { Exists: true } target)
        {
            End();
            return;
        }
        (lastwall, reboundcount, charging) = (null, 0, false);
        TurnTo(target.position);
        probe = AIMove1007.AttachProbe(m_Entity, Rebound);
    }

    protected override void OnUpdate()
    {
        if (!charging && m_Entity.m_AttackCtrl.RotateOver())
        {
            (charging, progress) = (true, (m_Entity.position, Elapsed));
            Charge(Facing);
            AIMoveStart();
            PlaySkill(AnimationCtrlBase.Hitted);
        }
        if (!charging)
            return;
        AIMoving();
        // The third bounce is followed by one second of coasting, unless a fourth wall ends the
        // move sooner in Rebound.
        if ((reboundcount == Rebounds && Elapsed > reboundTime + CoastTime) || IsStuck())
            End();
    }

    protected override void OnEnd()
    {
        // The state keeps the clip that PlaySkill gave it, so it is set again here without one.
        m_Entity.m_AniCtrl.SetString(Skill);
        probe?.Destroy();
        probe = null;
        AIMoveEnd();
    }

    // Against water, or in a corner whose walls it already touches, no further bounce would ever come.
    bool IsStuck()
    {
        // The mark moves along only when the creature is over 0.05 units from it, so more than a
        // second spent within that radius counts as stuck.
        if (DistanceTo(progress.Position) > StuckDistance)
            progress = (m_Entity.position, Elapsed);
        return Elapsed - progress.Time > CoastTime;
    }

    void Charge(float yaw)
    {
        // Rebound raises the count before it calls this, so the pace runs 3, 2.6, 2.2, 1.8.
        SetCourse(Utils.GetDirection(yaw), FirstPace - PaceLoss * reboundcount);
        m_Entity.m_AttackCtrl.SetRotate(m_MoveData.angle);
    }

    void Rebound(Contact contact)
    {
        if (
            IsEnd
            || contact.Node.Layer is not (LayerManager.MapOutWall or LayerManager.Stone)
            || contact.Node == lastwall
        )
            return;
        // Remembering only the latest wall lets an earlier one be bounced off again after another
        // has been hit.
        lastwall = contact.Node;
        if (reboundcount == Rebounds)
        {
            End();
            return;
        }
        (reboundcount, reboundTime) = (reboundcount + 1, Elapsed);
        Charge(Utils.ExcuteReboundWallSkill(Facing, m_Entity.position, contact.Other));
    }
}
