namespace Mirvex;

/// <summary>Sets off along a diagonal and bounces off walls for ever.</summary>
public class AIMove1007(EntityBase entity) : AIMoveBase(entity)
{
    public const string ProbePath = "Game/SkillPrefab/CollisionCtrl1007";

    const float StuckTime = 0.25f;
    const float StuckDistance = 0.05f;

    Node? probe;
    Collider? lastwall;
    Vector3 direction;
    (Vector3 Position, float Time) progress;

    /// <summary>Gives a creature a feeler as wide as its body, which reports what it runs into.</summary>
    internal static Node AttachProbe(EntityBase creature, Action<Contact> touched)
    {
        var probe = Assets.Require<Template>(ProbePath).Instantiate();
        probe.SetParentNormal(creature.Node);
        probe.Require<CapsuleCollider>().Radius = creature.GetCollidersSize();
        probe.Require<EntityMove1007Ctrl>().CollisionEnterAction = touched;
        return probe;
    }

    protected override void OnInitBase()
    {
        (lastwall, progress) = (null, (m_Entity.position, 0));
        probe = AttachProbe(m_Entity, Rebound);

        // Left at its diagonal length, which makes the first leg the fastest.
        direction = new(MathQor.RandomSymbol(), 0, MathQor.RandomSymbol());
        Face();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        BreakFree();
        Face();
        AIMoving();
    }

    protected override void OnEnd()
    {
        probe?.Destroy();
        probe = null;
        AIMoveEnd();
    }

    [Template(ProbePath)]
    static Node BuildProbe()
    {
        var node = new Node("CollisionCtrl1007") { Layer = LayerManager.Fly };
        node.Add(new CapsuleCollider { Height = 2 });
        node.Add<EntityMove1007Ctrl>();
        return node;
    }

    void Face()
    {
        SetCourse(direction);
        m_Entity.m_AttackCtrl.SetRotate(m_MoveData.angle);
    }

    // In a corner it can rebound into a wall that it already touches, and no new contact would ever turn it.
    void BreakFree()
    {
        if (DistanceTo(progress.Position) <= StuckDistance)
        {
            if (Elapsed - progress.Time < StuckTime)
                return;
            lastwall = null;
            direction = Utils.GetDirection(45 + 90 * GameLogic.Random(0, 4));
        }
        progress = (m_Entity.position, Elapsed);
    }

    void Rebound(Contact contact)
    {
        var fliesOver = m_Entity.bFlyStone && contact.Node.Layer is LayerManager.Stone or LayerManager.Waters;
        if (IsEnd || fliesOver || contact.Other == lastwall)
            return;
        lastwall = contact.Other;
        direction = Utils.GetDirection(
            Utils.ExcuteReboundWallSkill(m_Entity.eulerAngles.Y, m_Entity.position, lastwall)
        );
        Face();
    }
}
