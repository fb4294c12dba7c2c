/*
 * Plays one timeline that fades in ribbon, picture, name and, where there are any, the skills, and
 * only then lets a tap close the window. OnOpen takes the stage from the proxy and builds the
 * timeline, to which FadeIn and the skills control add their steps in order. OnClose stops it and
 * clears the skill cards, and Leave hands over to the next window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class UnlockStageMediator() : MediatorBase("UnlockStageUIPanel");

/// <summary>Reveals a newly unlocked chapter piece by piece, and then leads on to its packs.</summary>
public sealed class UnlockStageUICtrl : MediatorCtrlBase
{
    const float StepSeconds = 0.3f;
    const float Rise = 100;

    public TapToCloseCtrl Tap;
    public Label Text_Title;
    public Label Text_Info;
    public FadeGroup titlecanvas;
    public FadeGroup levelcanvas;
    public FadeGroup infocanvas;
    public FadeGroup skillcanvas;
    public SpriteHold titleBg;
    public UnlockStageLevelCtrl mLevelCtrl;
    public UnlockStageSkillCtrl mSkillCtrl;

    Sequence? reveal;

    protected override void OnInit() => Tap.OnClose = Leave;

    protected override void OnOpen()
    {
        // Without a stage there is nothing to reveal, so the window goes straight on to the next
        // one.
        if (Retrieve<UnlockStageProxy>() is not { Data.StageID: var stage })
        {
            Leave();
            return;
        }
        var heroMode = LocalSave.Instance.IsHeroMode;
        titleBg.Show(heroMode ? 1 : 0);
        mLevelCtrl.Init(stage);
        Text_Info.Text = DictManager.GetLanaguageByID($"ChapterName_{stage}");
        Tap.Show(false);
        reveal = new();
        FadeIn(reveal, titlecanvas);
        FadeIn(reveal, levelcanvas);
        FadeIn(reveal, infocanvas);
        // Hero mode never shows the skills, nor does a chapter that adds none; the timeline then
        // ends after three fades, 0.9 seconds.
        skillcanvas.Node.Active = !heroMode && UnlockStageSkillCtrl.GetUnlockSkillCount(stage) > 0;
        if (skillcanvas.Node.Active)
        {
            FadeIn(reveal, skillcanvas);
            mSkillCtrl.Init(reveal, stage);
            reveal.Wait(0.5f);
        }
        reveal.Call(() => Tap.Show(true));
    }

    protected override void OnClose()
    {
        // Stopped first, since a step still pending would deal a card after DeInit had emptied the
        // row.
        reveal?.Kill();
        mSkillCtrl.DeInit();
    }

    [Template("UIPanel/UnlockStageUIPanel")]
    static Node Build() =>
        Panel<UnlockStageUICtrl>(ui =>
            Kit.Reveal(
                out ui.Tap,
                Column(
                        Space.Medium,
                        Kit.ModeRibbon(out ui.Text_Title, out ui.titleBg)
                            .Says("UnlockNewStage")
                            .Having(out ui.titlecanvas),
                        Kit.Rays(UnlockStageLevelCtrl.Build(out ui.mLevelCtrl, 440), 680).Having(out ui.levelcanvas),
                        Kit.Display(out ui.Text_Info).FontSized(56).Having(out ui.infocanvas),
                        UnlockStageSkillCtrl.Build(out ui.mSkillCtrl).Having(out ui.skillcanvas)
                    )
                    .Padded(new Edges(Bottom: 80))
            )
        );

    /// <summary>
    /// Hides the part at once, not when its turn comes, so that later parts are out of sight while
    /// earlier ones appear. Append places the fade after the steps before it, and Join runs the
    /// move beside it.
    /// </summary>
    static void FadeIn(Sequence timeline, FadeGroup part)
    {
        (part.Alpha, part.BlocksPointer, part.Node.Box.Y) = (0, false, -Rise);
        timeline.Append(part.TweenFade(1, StepSeconds)).Join(part.Node.TweenAnchoredY(0, StepSeconds));
    }

    static void Leave()
    {
        WindowUI.CloseWindow(WindowID.WindowID_UnlockStage);
        AppFacade.Instance.SendNotification(NotifyConst.ShopWindow_Update);
        WindowUI.ShowWindow(WindowID.WindowID_StageBag);
    }
}
