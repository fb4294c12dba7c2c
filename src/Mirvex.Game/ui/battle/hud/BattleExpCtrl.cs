/*
 * Shows the hero's level and an experience bar that a ProgressAniManager drives. Init empties the
 * bar and hides its body, and Enter reveals it half a second later with the current level. After
 * ExpUP each animation step reaches update_ui, which sets level, fill and tremble and sends a
 * notification on a new level. DeInit cancels an entrance that is still waiting.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The hero's level and experience. The bar trembles while it fills, and announces each new level.</summary>
public sealed class BattleExpCtrl : Component
{
    public const float Width = 420;

    const string ExpAnimationName = "HeroExpShow";
    const float ExpWidth = Width - 68;
    const float EntranceDelay = 0.5f;

    public Label Text_Level;
    public ClipPlayer Ani_Exp;
    public Box Exp_FG;

    /// <summary>
    /// Hidden only for the entrance delay; Show switches the node of Ani_Exp around it instead, so
    /// both must be active for the bar to be seen.
    /// </summary>
    Node body;
    Sequence? entrance;
    bool bDropExp = true;

    public static Node Build(out BattleExpCtrl bar)
    {
        bar = new();
        bar.body = Frame(
            "Body",
            Frame("Exp_BG", Plate("kit/bar_amber").Sized(0, 24).Pin(Anchor.Left, x: 16).As(out bar.Exp_FG))
                .Sized(ExpWidth + 20, 32)
                .Pin(Anchor.Right)
                .Backed("kit/bar_track"),
            Stack(Kit.Heading(out bar.Text_Level).Sized(50, 40))
                .Sized(72)
                .Pin(Anchor.Left)
                .Backed("battleuis/level_badge")
        );
        bar.Ani_Exp = new(DropIn(ExpAnimationName)) { UsesRealTime = true };
        return Frame("Exp", Frame("child", bar.body.Fill()).Fill().Having(bar.Ani_Exp)).Sized(Width, 64).Having(bar);
    }

    /// <summary>How a bar at the top of the screen appears.</summary>
    public static Clip DropIn(string name) => new Clip(name, 0.3f).Key("", Channel.Scale, 0.6f, 1.08f, 1);

    public void Init()
    {
        SetFill(0);
        Node.Box.AnchoredPosition = Vector2.Zero;
        Text_Level.Text = "";
        body.Active = false;
        // Kept so that DeInit can stop it; otherwise Enter could run after the bar is shut down.
        entrance = Tween.After(EntranceDelay, Enter);
    }

    public void DeInit() => entrance?.Kill();

    public void ExpUP(ProgressAniManager animator) => animator.SetUpdate(update_ui);

    /// <summary>Without experience to gain, the bar can only be hidden.</summary>
    public void SetDropExp(bool drop)
    {
        // While this is false, Show(true) does nothing. Setting it back to true doesn't show the
        // bar by itself.
        bDropExp = drop;
        if (!drop)
            Show(false);
    }

    public void SetFringe() => Node.Box.Y += PlatformHelper.GetFringeHeight();

    public void SetLevel(int level)
    {
        // Also publishes the level to GGManager, on each animation step as well as on entrance.
        GGManager.Level = level;
        if (GameLogic.Self.Exists && level == GameLogic.Self.m_EntityData.MaxLevel)
            Text_Level.Text = "Max";
        else
            Text_Level.SetNumber(level);
    }

    public void Show(bool show)
    {
        // Skips calls that change nothing, so the entrance clip isn't replayed.
        if (show == Ani_Exp.Node.Active || (show && !bDropExp))
            return;
        Ani_Exp.Node.Active = show;
        if (show)
            Ani_Exp.Restart(ExpAnimationName);
    }

    static float Tremble() => Rng.Looks.Value() < 0.5f ? -2 : 2;

    void Enter()
    {
        body.Active = true;
        if (GameLogic.Self.Exists)
            SetLevel(GameLogic.Self.m_EntityData.GetLevel());
        Ani_Exp.Restart(ExpAnimationName);
    }

    void SetFill(float fraction)
    {
        // The full width is 420 - 68 = 352, so half the experience gives 176. At zero the plate is
        // hidden altogether.
        Exp_FG.Width = ExpWidth * fraction;
        Exp_FG.Node.Active = fraction > 0;
    }

    void update_ui(ProgressAniManager.ProgressTransfer step)
    {
        SetLevel(step.currentlevel);
        SetFill(step.percent);
        // Each step jumps 2 units either way on both axes, and the last step puts the bar back in
        // place.
        Node.Box.AnchoredPosition = step.isend ? Vector2.Zero : new(Tremble(), Tremble());
        if (step.islevelup)
            AppFacade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
    }
}
