/*
 * Shows the ladder one rung at a time, with the details of that rung. OnInit builds the cells
 * once, and OnOpen picks the rung: the player's current one or, on the first visit to a later one,
 * the rung before it, from which the strip then scrolls on. ShowDetail fills the panel through
 * ChallengeInfoCtrl, which also loads the challenge into BattleData, so the close handler calls
 * Challenge_DeInit.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ChallengeMediator() : MediatorBase("ChallengeUIPanel");

/// <summary>The ladder of numbered challenges, stopped at the player's next. Nothing in the game opens it.</summary>
public sealed class ChallengeUICtrl : MediatorCtrlBase
{
    /// <summary>A challenge's id is this plus its number.</summary>
    public const int IdOffset = 2100;

    const float AdvanceDelay = 0.5f;
    const float ScaleSeconds = 0.25f;

    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;
    public ChallengeInfoCtrl mInfoCtrl;
    public ScrollRectBase mScrollRect;
    public GridLayout scrollGroup;

    Tween? scaling;

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = () =>
        {
            GameLogic.Hold.BattleData.Challenge_DeInit();
            WindowUI.CloseWindow(WindowID.WindowID_Challenge);
        };
        var rows = LocalModelManager.Instance.Stage_Level_activity.GetChallengeList();
        foreach (var row in rows)
            scrollGroup.Node.With(Template.Build(() => ChallengeOneCtrl.Build(row, isLast: row == rows[^1])));
        // An empty list still gives one column.
        scrollGroup.Columns = Math.Max(rows.Count, 1);
        mScrollRect.SetWhole(scrollGroup, rows.Count);
        // The player cannot drag the strip; SetPage moves it, which keeps the panel and the rung
        // in step.
        mScrollRect.DragDisableForce = true;
    }

    protected override void OnOpen()
    {
        var profile = LocalSave.Instance;
        var rungs = LocalModelManager.Instance.Stage_Level_activity.GetChallengeList().Count;
        // Past the last challenge, and before the first, there is no row to show.
        var current = Math.Min(profile.Challenge_GetID(), IdOffset + rungs);
        // With id 2104 on a first visit, page 2 shows 2103 and the strip then scrolls to page 3;
        // id 2101 is page 0 and has no rung before it to start from.
        var advances = profile.Challenge_IsFirstIn() && PageOf(current) > 0;
        var shown = advances ? current - 1 : current;
        mScrollRect.SetPage(PageOf(shown), animate: false);
        ShowDetail(shown);
        if (!advances)
        {
            profile.Challenge_SetFirstIn();
            return;
        }
        WindowUI.ShowMask(true);
        Tween.After(
            AdvanceDelay,
            () =>
            {
                profile.Challenge_SetFirstIn();
                // The panel shrinks while the strip scrolls and comes back, with the new
                // challenge, when ShowDetail is called at its end.
                Scale(0, Ease.InBack);
                mScrollRect.SetPage(PageOf(current), animate: true, () => ShowDetail(current));
                WindowUI.ShowMask(false);
            }
        );
    }

    [Template("UIPanel/ChallengeUIPanel")]
    static Node Build() =>
        Panel<ChallengeUICtrl>(ui =>
            Kit.Dialog(
                "trials_title",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Pager(out ui.mScrollRect, out ui.scrollGroup, ChallengeOneCtrl.Size),
                ChallengeInfoCtrl.Build(out ui.mInfoCtrl)
            )
        );

    static int PageOf(int id) => id - IdOffset - 1;

    void ShowDetail(int id)
    {
        // The strip may come to rest after a close, and a preview would then leak into the next run.
        if (!IsOpen)
            return;
        mInfoCtrl.Init(id);
        mInfoCtrl.Node.LocalScale = Vector3.Zero;
        Scale(1, Ease.OutBack);
    }

    void Scale(float to, Ease ease)
    {
        // Ends a tween still running, so that a shrink and a growth do not both drive the scale.
        scaling?.Kill();
        scaling = mInfoCtrl.Node.TweenScale(to, ScaleSeconds).Eased(ease);
    }
}
