namespace Mirvex;

/// <summary>Digs in by playing its rising clip backwards, and comes up elsewhere. However it ends, it is left above ground.</summary>
public abstract class Burrow(EntityBase entity) : AIMoveBase(entity)
{
    const float Depth = 5;

    bool moundShown = true;

    /// <summary>The brain, if it is one that has a mound.</summary>
    protected AIGroundBase? Ground => (m_Entity as EntityCallBase)?.GetAI() as AIGroundBase;

    protected float SkillTime => m_Entity.m_AniCtrl.GetAnimationTime(Skill);

    protected void DigIn(string clip = "")
    {
        ReverseSkill(true);
        PlaySkill(clip);
        Conceal(Presence.HPBar);
    }

    protected void GoUnder()
    {
        Conceal(Presence.All);
        SetHeight(-Depth);
    }

    /// <summary>It cannot be hit until <see cref="Harden"/>.</summary>
    protected void Surface(Vector3 point, string clip = "")
    {
        AIMoveEnd();
        m_Entity.SetPosition(point);
        ShowMound(true);
        ReverseSkill(false);
        PlaySkill(clip);
        Reveal(Presence.HPBar | Presence.Mesh);
    }

    protected void Harden() => Reveal(Presence.Collider);

    protected void ShowMound(bool show)
    {
        if (show != moundShown)
            Ground?.GroundShow(show);
        moundShown = show;
    }

    protected void Unearth()
    {
        if (!m_Entity.Exists)
            return;
        SetHeight(0);
        ShowMound(true);
        ReverseSkill(false);
        Reveal(Presence.Mesh);
    }

    protected override void OnEnd() => Unearth();
}

/// <summary>Burrows to a cell at the range from where it was. Only a creature with a mound can.</summary>
public class AIMove1026(EntityBase entity, int range) : Burrow(entity)
{
    public Action? onDown;
    public Action? onUp;

    protected override void OnInitBase()
    {
        if (Ground == null)
        {
            End();
            return;
        }
        var goal = PlaceAround(m_Entity, range);
        DigIn();
        Then(SkillTime - 0.2f, Sink);
        Then(0.1f, GoUnder);
        Then(1.5f, () => Rise(goal));
        Then(0.3f, () => onUp?.Invoke());
        Then(0.3f, End);
    }

    void Sink()
    {
        ShowMound(false);
        onDown?.Invoke();
    }

    void Rise(Vector3 point)
    {
        Surface(point);
        PlaySound(MoveSound.Surface);
    }
}

/// <summary>
/// Burrows to within the range of wherever the hero has got to; given a nearest ring, to a free cell no nearer than it,
/// so that what rises there can be seen before it strikes.
/// </summary>
public class AIMove1027(EntityBase entity, int range, int nearest = 0) : Burrow(entity)
{
    protected override void OnInitBase()
    {
        DigIn();
        Then(SkillTime - 0.2f, () => ShowMound(false));
        Then(0.1f, GoUnder);
        Then(1.5f, () => Surface(Goal()));
        Then(0.3f, Harden);
        Then(0.2f, End);
    }

    Vector3 Goal()
    {
        if (nearest <= 0 || !GameLogic.Self.Exists)
            return PlaceNear(GameLogic.Self, Math.Max(range, 1));
        Map.RandomItemSides(GameLogic.Self, nearest, Math.Max(range, nearest), out var x, out var z);
        return new(x, 0, z);
    }
}

/// <summary>Burrows to anywhere and comes up spinning, with a ring of sixteen shots.</summary>
public class AIMove1050(EntityBase entity) : Burrow(entity)
{
    const string Rising = "Spawn";

    protected override void OnInitBase()
    {
        var goal = Map.RandomPosition();
        ChangeAnimationSpeed(Skill, 1.5f);
        DigIn(Rising);
        FollowSkillWith("");
        Conceal(Presence.Collider);
        WhenSkillEnds(GoUnder);
        Then(SkillTime + 0.5f, () => Rise(goal));
        Then(0.2f, Harden);
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        FollowSkillWith("");
    }

    void Rise(Vector3 point)
    {
        FollowSkillWith("SpinAttack");
        Surface(point, Rising);
        WhenSkillEnds(Burst);
    }

    void Burst()
    {
        WhenSkillEnds(null);
        FireRing(MoveBullet.SurfaceBurst, 16, Raised(1));
        Then(0.5f, End);
    }

    void FollowSkillWith(string clip) => m_Entity.m_AniCtrl.SetString(AnimationCtrlBase.SkillEnd, clip);
}

/// <summary>Burrows, thrusts hands up through the floor, and rises within the range of the hero. After a stun it starts over.</summary>
public class AIMove1061(EntityBase entity, int range) : Burrow(entity)
{
    /// <summary>Told false as it goes under and true as it comes up.</summary>
    public Action<bool>? onShow;

    readonly List<Node> hands = [];

    protected override void OnInitBase()
    {
        DropSteps();
        DigIn();
        Then(SkillTime - 0.25f, () => ShowMound(false));
        Then(0.1f, Sink);
        Then(1, RaiseHands);
        Then(2, Rise);
        Then(0.3f, Harden);
        Then(0.2f, End);
    }

    protected override void OnDizzy(bool value)
    {
        if (value)
        {
            DropSteps();
            Unearth();
            // Stuns that come faster than it can burrow would otherwise keep it out of reach for good.
            Reveal(Presence.All);
        }
        else
            OnInitBase();
    }

    protected override void OnEnd()
    {
        foreach (var hand in hands)
            hand.Destroy();
        hands.Clear();
        base.OnEnd();
    }

    void Sink()
    {
        onShow?.Invoke(false);
        GoUnder();
    }

    void Rise()
    {
        Surface(PlaceNear(GameLogic.Self, Math.Max(range, 1)));
        onShow?.Invoke(true);
    }

    void RaiseHands()
    {
        var places = Map.GetRandom4();
        if (m_Entity.IsElite)
            places.Add(Map.GetRandomInCenter(3, 3));
        foreach (var place in places)
        {
            var hand = BattleResourceCreator.Instance.Get1061Hand();
            hand.Node.SetParentNormal(GameNode.m_PoolMapParent);
            hand.Node.Position = place;
            hand.Init(m_Entity);
            hands.Add(hand.Node);
        }
    }
}
