/*
 * Pairs a carousel of activity cards with a panel of the difficulties of the card it rests on.
 * OnInit wires the callbacks once; OnOpen then starts the carousel with the number of activities,
 * and OnClose releases it. A drag shrinks the panel away, and the end of the scroll refills it
 * before it grows back.
 */
namespace Mirvex;

public sealed class ActiveMediator() : MediatorBase("ActiveUIPanel");

public sealed class ScrollIntActiveCtrl : ScrollIntCtrl<ActiveOneCtrl>;

/// <summary>The activities in a carousel, over the difficulties of the middle one. Nothing in the game opens it.</summary>
public sealed class ActiveUICtrl : MediatorCtrlBase
{
    const string InfoShow = "Info_Show";
    const string InfoHide = "Info_Hide";

    public ButtonCtrl Button_Close;
    public ScrollIntActiveCtrl mScrollInt;
    public ActiveInfoCtrl mInfoCtrl;
    public ClipPlayer mInfoAni;

    static List<Stage_Level_activityModel.ActivityTypeData> Activities =>
        LocalModelManager.Instance.Stage_Level_activity.GetDifficults();

    protected override void OnInit()
    {
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Active);
        // Asks for the list anew at each call, so the index must stay within the count that OnOpen
        // gave.
        mScrollInt.OnUpdateOne = (index, page) => page.Init(Activities[index]);
        mScrollInt.BeginDrag = _ => mInfoAni.Play(InfoHide);
        mScrollInt.OnScrollEnd = (index, _) =>
        {
            mInfoCtrl.Init(Activities[index]);
            mInfoAni.Play(InfoShow);
        };
    }

    protected override void OnOpen() => mScrollInt.Init(Activities.Count);

    protected override void OnClose() => mScrollInt.DeInit();

    [Template("UIPanel/ActiveUIPanel")]
    static Node Build() =>
        Panel<ActiveUICtrl>(ui =>
        {
            // Show overshoots to 1.06 before settling at 1, and hide ends at 0, where the next
            // show begins.
            ui.mInfoAni = new(
                new Clip(InfoShow, 0.2f).Key("", Channel.Scale, 0, 1.06f, 1),
                new Clip(InfoHide, 0.12f).Key("", Channel.Scale, 1, 0)
            )
            {
                UsesRealTime = true,
            };
            return Kit.Screen(
                "activities_title",
                out ui.Button_Close,
                Kit.Carousel(out ui.mScrollInt, ActiveOneCtrl.Build, 640),
                ActiveInfoCtrl.Build(out ui.mInfoCtrl).Having(ui.mInfoAni)
            );
        });
}
