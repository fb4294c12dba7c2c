/*
 * Keeps a part body or a pet close to its parent by aiming afresh at a moving point in each
 * OnUpdate before AIMoving takes the step. The part body stops when it gets a target, the pet when
 * it is near enough.
 */
namespace Mirvex;

/// <summary>A part body keeps to its place round its parent until it has a target.</summary>
public class AIMove1003 : AIMoveBase
{
    readonly EntityBase parentEntity;
    Vector3 endpos;

    public AIMove1003(EntityCallBase partbody)
        : base(partbody)
    {
        // Read once, so the part body must have its parent before this move is made.
        parentEntity = partbody.m_Parent!;
        ConditionUpdate = () => partbody.m_HatredTarget is not null;
    }

    protected override void OnInitBase()
    {
        SetCourse(AimAt(endpos));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        endpos = parentEntity.GetRotateFollowPosition(m_Entity);
        SetCourse(AimAt(endpos));
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>A pet hurries after its parent until it is within half of <paramref name="fardis"/>.</summary>
public class AIMove1010(EntityBase entity, EntityBase parent, float fardis) : AIMoveBase(entity)
{
    const float Slack = 2;
    const float Haste = 1.5f;

    float pace;

    protected override void OnInitBase()
    {
        if (parent.Exists)
        {
            // Starting and stopping distances lie apart to prevent jitter: with fardis 4, a
            // resting parent is left alone within 6 units, but a chase runs on until within 2.
            if (!parent.m_MoveCtrl.bMoveing && DistanceTo(parent.position) < fardis + Slack)
            {
                End();
                return;
            }
            // Relative to the pet's own speed: parent 4 and pet 2 give 3, which is 1.5 times the
            // parent's speed.
            pace = parent.m_EntityData.GetSpeed() / m_Entity.m_EntityData.GetSpeed() * Haste;
            Head(AimAt(parent.position), pace);
        }
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (parent.Exists)
            Head(AimAt(parent.position), pace);
        AIMoving();
        if (parent.Exists && DistanceTo(parent.position) < fardis / 2)
            End();
    }

    protected override void OnEnd()
    {
        AIMoveEnd();
        ForceAnimation("Idle");
    }
}
