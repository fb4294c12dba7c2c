/*
 * Puts the chapters' challenge pages in a carousel inside a dialog. Build lays out the panel,
 * OnInit sets the close button and the page callback, and OnOpen starts the carousel with one page
 * for each chapter, which OnClose ends again.
 */
namespace Mirvex;

public sealed class AchieveMediator() : MediatorBase("AchieveUIPanel");

/// <summary>The carousel of the chapters' pages.</summary>
public sealed class ScrollIntAchieveCtrl : ScrollIntCtrl<AchieveItemCtrl>
{
    public ScrollIntAchieveCtrl() => SetScale(1, 1.25f);
}

/// <summary>The challenges of every chapter, a page for each. Nothing in the game opens it.</summary>
public sealed class AchieveUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ScrollIntAchieveCtrl mScrollInt;

    protected override void OnInit()
    {
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Achieve);
        // The carousel counts from 0 and chapters from 1, so page 0 shows chapter 1.
        mScrollInt.OnUpdateOne = (index, page) => page.Init(index + 1);
    }

    protected override void OnOpen() => mScrollInt.Init(LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter);

    protected override void OnClose() => mScrollInt.DeInit();

    [Template("UIPanel/AchieveUIPanel")]
    static Node Build() =>
        Panel<AchieveUICtrl>(ui =>
            Kit.Dialog(
                "m_achievement",
                out ui.Button_Close,
                Kit.Carousel(out ui.mScrollInt, AchieveItemCtrl.Build, 860)
            )
        );
}
