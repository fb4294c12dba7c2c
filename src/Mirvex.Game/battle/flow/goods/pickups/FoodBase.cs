/*
 * Carries a pickup from its landing to the hero. Init stores the payload and SetEndPosition starts
 * the leap in GoodsDrop, which calls OnDropEnd near its end and later enables the trigger box.
 * TriggerEntered then records the hero as absorber, and UpdateProcess plays the hop, the pause and
 * the flight. On arrival the hero receives the pickup and the node goes back through EffectCache.
 * Subclasses change the timings and fill in the hooks.
 */
namespace Mirvex;

/// <summary>A pickup. Touched by one of the hero's zones it hops, hangs a moment and flies to the hero ever faster.</summary>
public class FoodBase : PauseObject, ITriggerListener
{
    const int HopCurve = 100021;
    const float HopHeight = 1.7f;
    const float Acceleration = 2.5f;
    const float MaxStep = 1;
    const float Reach = 0.7f;

    public int FoodID;
    public GoodsDrop m_GoodsDrop;
    public Node trail;

    /// <summary>
    /// Both times count from the touch: the hop ends at 0.17 seconds, the pickup hangs until 0.3,
    /// then flies.
    /// </summary>
    protected float flyTime = 0.17f;
    protected float flyDelayTime = 0.3f;
    protected float flySpeed = 1;

    EntityHero? absorber;
    float absorbTime;

    /// <summary>
    /// Looked up once and kept, so FoodID must be set before the first read.
    /// </summary>
    public Goods_food m_Data => field ??= LocalModelManager.Instance.Goods_food.GetBeanById(FoodID)!;
    public object? data { get; private set; }
    public Vector3 EndPosition { get; private set; }

    /// <summary>Whether it waits for the hero to walk over it, and ignores the pull of a cleared room.</summary>
    public virtual bool GetAbsorbImme() => false;

    public bool GetAbsorbing() => absorber != null;

    public void Init(object? dropData)
    {
        (data, absorber) = (dropData, null);
        trail.Active = false;
        OnInit();
    }

    public void SetEndPosition(Vector3 start, Vector3 end)
    {
        EndPosition = end;
        m_GoodsDrop.DropInitLast(start, end);
    }

    public virtual void GetGoods(EntityBase collector) => m_Data.GetGoods(collector);

    public void TriggerEntered(Collider other)
    {
        // The two kinds of pickup answer to different zones of the hero, so one zone can pull in
        // the rest while potions stay.
        var zone = GetAbsorbImme() ? LayerManager.PlayerAbsorbImme : LayerManager.PlayerAbsorb;
        // Once an absorber is set, further contacts are ignored and cannot restart the hop.
        if (other.Node.Layer != zone || absorber != null || !GameLogic.Self.Exists)
            return;
        (absorber, absorbTime) = (GameLogic.Self, 0);
        OnAbsorbStart();
    }

    protected virtual void OnInit() { }

    protected virtual void OnDropEnd() { }

    protected virtual void OnAbsorbStart() { }

    /// <summary>
    /// Needs m_GoodsDrop in place already; the delegate reaches the subclass's override.
    /// </summary>
    protected override void Created() => m_GoodsDrop.DropEnd = OnDropEnd;

    protected override void UpdateProcess()
    {
        // Without a living absorber the pickup stays where it is.
        if (!absorber.Exists || absorber.GetIsDead())
            return;
        absorbTime += Updater.delta;
        if (absorbTime < flyTime)
        {
            var hop = LocalModelManager.Instance.Curve_curve.GetCurve(HopCurve).Evaluate(absorbTime / flyTime);
            Node.Position = Node.Position with { Y = hop * HopHeight };
        }
        else if (absorbTime > flyDelayTime)
            FlyTo(absorber);
    }

    void FlyTo(EntityHero hero)
    {
        trail.Active = true;
        var way = hero.position - Node.Position;
        var distance = way.Length();
        // Distance per tick, growing with time: at flySpeed 1 and 0.5 seconds after the touch it
        // is 0.2 * 2.5 = 0.5, and from 0.7 seconds on it is held at 1.
        var step = MathF.Min(flySpeed * (absorbTime - flyDelayTime) * Acceleration, MaxStep);
        // Passing this test means that distance is above 0.7, so the division below cannot be by
        // zero.
        if (distance - step > Reach)
        {
            Node.Position += way * (step / distance);
            return;
        }
        Node.Position = hero.position;
        trail.Active = false;
        // Cleared before the hand-over, so that the flight is over by the time the node is cached.
        absorber = null;
        hero.AbsorbFoods(this);
        GameLogic.EffectCache(Node);
    }
}
