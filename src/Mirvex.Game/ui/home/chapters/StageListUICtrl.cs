/*
 * Drives a window whose carousel holds one card per chapter and a closing card. OnInit wires the
 * buttons and carousel callbacks, OnOpen fills the carousel and jumps to the chapter in
 * BattleData, and Settle brings the buttons, lock and title into line with the card where
 * scrolling stops. Only Button_Change writes the choice back; closing by other means leaves it as
 * it was. Cards are counted from 0 and stages from 1, and the callbacks convert between them.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class StageListMediator() : MediatorBase("StageListUIPanel");

public sealed class ScrollIntStageListCtrl : ScrollIntCtrl<StageListOneCtrl>
{
    public ScrollIntStageListCtrl() => (maxScale, Speed) = (1.75f, 2);
}

/// <summary>A carousel of the chapters, from which the player chooses the one that Play starts.</summary>
public sealed class StageListUICtrl : MediatorCtrlBase
{
    public FadeGroup titleani;
    public Label Text_Title;
    public SpriteHold titleBg;
    public Node heroModeBg;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Change;
    public ButtonCtrl Button_Previous;
    public ButtonCtrl Button_Next;
    public Node lockparent;
    public Label Text_Lock;
    public ScrollIntStageListCtrl mScrollInt;

    /// <summary>
    /// The stage of the card last settled on; it may be the closing card's, which is maxChapter +
    /// 1.
    /// </summary>
    int mCurrentStage;
    Tween? titleFade;

    protected override void OnInit()
    {
        Button_Close.onClick = OnEsc;
        // Stage 3 is index 2, so the previous card is index 1, stage - 2, and the next is index 3,
        // the stage number itself. Settle hides this button at stage 1 and Next at the closing
        // card.
        Button_Previous.onClick = () => mScrollInt.GotoInt(mCurrentStage - 2, playanimation: true);
        Button_Next.onClick = () => mScrollInt.GotoInt(mCurrentStage, playanimation: true);
        Button_Change.onClick = () =>
        {
            GameLogic.Hold.BattleData.Level_CurrentStage = mCurrentStage;
            OnEsc();
        };
        mScrollInt.OnUpdateOne = (index, card) => card.Init(index + 1);
        mScrollInt.OnBeginDragEvent = () => FadeTitle(0);
        mScrollInt.OnScrollEnd = (index, _) => Settle(index + 1);
    }

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        // One more than there are chapters, for the closing card. The cards are counted out before
        // GotoInt picks one.
        mScrollInt.Init(LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter + 1);
        mScrollInt.GotoInt(GameLogic.Hold.BattleData.Level_CurrentStage - 1);
        heroModeBg.Active = LocalSave.Instance.IsHeroMode;
        titleBg.Show(heroModeBg.Active ? 1 : 0);
    }

    protected override void OnClose()
    {
        WindowUI.CloseCurrency();
        mScrollInt.DeInit();
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_StageList);

    [Template("UIPanel/StageListUIPanel")]
    static Node Build() =>
        Panel<StageListUICtrl>(ui =>
            Kit.Layers(
                Kit.Backdrop(),
                Kit.HeroModeHaze().As(out ui.heroModeBg),
                Kit.Carousel(out ui.mScrollInt, StageListOneCtrl.Build, 860),
                Kit.ModeRibbon(out ui.Text_Title, out ui.titleBg)
                    .Wide(600)
                    .Having(out ui.titleani)
                    .Pin(Anchor.Top, y: -140),
                Kit.IconButton(Tone.Other, out ui.Button_Previous, "left").Pin(Anchor.Left, 16, -180),
                Kit.IconButton(Tone.Other, out ui.Button_Next, "right").Pin(Anchor.Right, -16, -180),
                Kit.Button(Tone.Main, out ui.Button_Change, "Chapter_Change", ButtonSize.Large)
                    .Pin(Anchor.Bottom, y: 110),
                Row(Space.Small, Kit.Glyph("lock"), Kit.Heading(out ui.Text_Lock))
                    .Padded(Space.Large, Space.Medium)
                    .Backed("kit/inset")
                    .Pin(Anchor.Bottom, y: 136)
                    .As(out ui.lockparent),
                Kit.BackButton(out ui.Button_Close).Pin(Anchor.BottomLeft, Space.Large, Space.Large)
            )
        );

    void Settle(int stage)
    {
        FadeTitle(1);
        mCurrentStage = stage;
        var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
        var isChapter = stage <= chapters.maxChapter;
        // If the saved stage is 5, chapter 5 can be chosen, while chapter 6 is locked and its goal
        // text names chapter 5.
        var locked = stage > LocalSave.Instance.Stage_GetStage();
        Button_Previous.Node.Active = stage > 1;
        Button_Next.Node.Active = isChapter;
        Button_Change.Node.Active = isChapter && !locked;
        lockparent.Active = isChapter && locked;
        Text_Lock.Text = GameLogic.Hold.Language.GetLanguageByTID("Chapter_UnlockGoal", stage - 1);
        Text_Title.Text = isChapter
            ? chapters.GetChapterFullName(stage)
            : GameLogic.Hold.Language.GetLanguageByTID(
                chapters.ReachesTheEnd ? "stagelist_end_title" : "stagelist_hero_title"
            );
    }

    /// <summary>
    /// A drag may begin before the last fade is over; ending that one first keeps two tweens from
    /// setting the same alpha.
    /// </summary>
    void FadeTitle(float alpha)
    {
        titleFade?.Kill();
        titleFade = titleani.TweenFade(alpha, 0.2f);
    }
}
