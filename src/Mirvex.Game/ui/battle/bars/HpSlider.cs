namespace Mirvex;

/// <summary>The health bar over an actor: fill, shield, a trail of recent damage and, for the hero, ticks.</summary>
public sealed partial class HpSlider : Component
{
    const int LineFrame = 8;
    const float PerHPWidth = 30;
    const long PerHP = 200;
    const float MinReduceScale = 0.008f;
    const float WidthCap = 1.75f;
    const float Border = 3;
    const float LiftPerUnit = 23;

    /// <summary>The highest that anything floating over a foe is drawn: the lower edge of the top bar.</summary>
    public static float HighestBar => GameLogic.Height - BattleLevelUICtrl.TopBarHeight;

    public Label? Text_HP;
    public Node Image_Fg;
    public Node Image_Fg_Reduce;
    public Node Image_Fg_Blue;
    public Image? Line;
    public Node LineParent;

    Node child;
    EntityBase? entity;
    float maxHP;
    bool bReducingHP;
    bool bUpdateLine;
    int lineIndex;
    int showHPCount = 1;

    /// <summary>Where on the screen something floats over an actor.</summary>
    public static Vector3 PlaceOver(EntityBase actor)
    {
        // Seen from above, the back of a broad body stands higher on the screen than its top.
        var clearance = 10 + 36 * actor.m_Body.Radius;
        return Utils.World2Screen(actor.position)
            + Vector3.UnitY * (LiftPerUnit * actor.m_Body.HPMask.LocalPosition.Y + clearance);
    }

    /// <summary>Where the bar and its number lie on the screen.</summary>
    public Rect ScreenArea
    {
        get
        {
            var bar = child.Box.ScreenRect;
            if (Text_HP is not { Node.Active: true, Text.Length: > 0 } number)
                return bar;
            var text = number.Node.Box.ScreenRect;
            return Rect.Between(Vector2.Min(bar.Min, text.Min), Vector2.Max(bar.Max, text.Max));
        }
    }

    public void Init(EntityBase actor)
    {
        entity = actor;
        maxHP = actor.m_EntityData.MaxHP * WidthCap;
        if (actor.IsSelf)
        {
            actor.OnMaxHpUpdate += OnMaxHPUpdate;
            LayOut(actor.m_EntityData);
        }
        UpdateHP();
    }

    public void DeInit()
    {
        entity?.OnMaxHpUpdate -= OnMaxHPUpdate;
        entity = null;
        Node.Destroy();
    }

    /// <summary>Calls nest: the bar is back once every hiding has been undone.</summary>
    public void ShowHP(bool show)
    {
        showHPCount += show ? 1 : -1;
        child.Active = showHPCount > 0;
    }

    public void UpdateHP()
    {
        if (entity?.m_EntityData is not { } data)
            return;
        var fraction = data.GetHPPercent();
        if (Image_Fg.LocalScale.X > fraction)
        {
            bReducingHP = true;
            StartLine(fraction);
        }
        Fill(Image_Fg, fraction);
        // Health that comes back takes the trail along, so that the next hit has one.
        Fill(Image_Fg_Reduce, MathF.Max(fraction, Image_Fg_Reduce.LocalScale.X));
        Fill(Image_Fg_Blue, Math.Clamp((float)data.Shield_CurrentHitValue / Math.Max(data.MaxHP, 1), 0, 1));
        Text_HP?.SetNumber(data.CurrentHP);
    }

    public void OnMaxHPUpdate(long before, long after)
    {
        if (entity == null)
            return;
        GameLogic.ShowHPMaxChange(after - before);
        LayOut(entity.m_EntityData);
        UpdateHP();
    }

    protected override void Tick()
    {
        if (bReducingHP)
            SlideTrail();
        else if (bUpdateLine)
            FadeLine();
    }

    protected override void LateTick()
    {
        if (!entity.Exists || entity.GetIsDead() || !entity.m_Body.Exists)
            return;
        var place = PlaceOver(entity);
        // A foe by the door would have its bar under the top bar, so the bar waits just below it.
        Node.Position = entity.IsSelf ? place : place with { Y = MathF.Min(place.Y, HighestBar - Reach()) };
    }

    /// <summary>How far the bar and its badges reach above its middle.</summary>
    float Reach() => Top(child) - Node.Position.Y;

    static float Top(Node node)
    {
        var top = node.BoxOrNull is { } box ? box.ScreenRect.Max.Y : float.MinValue;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                top = MathF.Max(top, Top(node.Children[i]));
        }
        return top;
    }

    static void Fill(Node bar, float fraction) => bar.LocalScale = new(fraction, 1, 1);

    void LayOut(EntityData data)
    {
        var quarter = Math.Max(data.attribute.GetHPBase(), 1) * 0.25f;
        var width = MathF.Min(maxHP, data.MaxHP) / quarter * PerHPWidth;
        child.Box.Width = width;
        Image_Fg.Box.Width = Image_Fg_Reduce.Box.Width = Image_Fg_Blue.Box.Width = width - 2 * Border;

        // Ticks that touch would only black the bar out, and there would be no end to their number.
        var count = data.MaxHP / PerHP;
        if (count > width / 2)
            count = 0;
        while (LineParent.Children.Count < count)
            Assets.Require<Template>(TickResource).Instantiate(LineParent);
        for (var i = 0; i < LineParent.Children.Count; i++)
        {
            var tick = LineParent.Children[i];
            tick.Active = i < count;
            if (tick.Active)
                tick.Box.X = width * ((i + 1f) * PerHP / data.MaxHP) - width / 2;
        }
    }

    void StartLine(float fraction)
    {
        if (Line == null)
            return;
        Line.Box.X = (fraction - 0.5f) * Image_Fg.Box.Width;
        Line.Alpha = 1;
        Line.Node.LocalScale = new(1, 3, 1);
        lineIndex = LineFrame;
    }

    void SlideTrail()
    {
        var (fill, trail) = (Image_Fg.LocalScale.X, Image_Fg_Reduce.LocalScale.X);
        var next = trail - MathF.Max((trail - fill) / 70, MinReduceScale);
        bUpdateLine = fill > next;
        bReducingHP = !bUpdateLine;
        Fill(Image_Fg_Reduce, MathF.Max(fill, next));
    }

    void FadeLine()
    {
        if (Line == null)
            return;
        Line.Alpha = (float)lineIndex / LineFrame;
        bUpdateLine = --lineIndex >= 0;
        Line.Node.LocalScale = bUpdateLine ? Line.Node.LocalScale + new Vector3(0, 2, 0) : Vector3.One;
    }
}
