/*
 * Lists the challenges of the current chapter in pooled rows while the game is paused. OnInit
 * prepares the pool, and OnOpen fills the grid and gives each row StartChallenge as its tap
 * handler. A tap on an unfinished row then drops the current run and loads the chosen one.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BattleAchieveMediator() : MediatorBase("BattleAchieveUIPanel");

/// <summary>Lists the chapter's challenges, and leaves the run for the one chosen.</summary>
public sealed class BattleAchieveUICtrl : MediatorCtrlBase
{
    public const string Resource = "UIPanel/BattleAchieveUIPanel";

    public ButtonCtrl Button_Close;
    public Node mGrid;

    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<BattleAchieveOneCtrl>(new Template(BattleAchieveOneCtrl.Build).Instantiate(mPool.Node));
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_BattleAchieve);
    }

    protected override void OnOpen()
    {
        GameLogic.SetPause(true);
        // Takes back the rows of the last opening, or they would stay in the grid beside the new
        // ones.
        mPool.Collect<BattleAchieveOneCtrl>();
        var ids = LocalModelManager.Instance.Achieve_Achieve.GetStageList(
            GameLogic.Hold.BattleData.Level_CurrentStage,
            withGlobals: false
        );
        // False sorts before true, so unfinished challenges come first: with 1 finished and 2 and
        // 3 open, the order is 2, 3, 1.
        foreach (var id in ids.OrderBy(LocalSave.Instance.Achieve_IsFinish).ThenBy(id => id))
        {
            var item = mPool.DeQueue<BattleAchieveOneCtrl>();
            item.Node.SetParent(mGrid, keepWorldPose: false);
            item.Init(id);
            item.OnButtonClick = StartChallenge;
        }
    }

    protected override void OnClose() => GameLogic.SetPause(false);

    [Template(Resource)]
    static Node Build() =>
        Panel<BattleAchieveUICtrl>(ui =>
            Kit.Dialog(
                "battle_challenges",
                out ui.Button_Close,
                Kit.List(out _, Column(Space.Small).As(out ui.mGrid)).Tall(560)
            )
        );

    static void StartChallenge(int id)
    {
        // The running battle's record is closed before loading starts. The mode is then set before
        // the battle window opens, so that the window starts with the chosen challenge.
        LocalSave.Instance.BattleIn_DeInit();
        WindowUI.ShowLoading(() =>
        {
            WindowUI.ShowWindow(WindowID.WindowID_Main);
            GameLogic.Hold.BattleData.Challenge_UpdateMode(id, BattleSource.eWorld);
            WindowUI.ShowWindow(WindowID.WindowID_Battle);
        });
    }
}
