using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class StageBagMediator() : MediatorBase("StageBagUIPanel");

/// <summary>Offers the packs of the chapter just reached. However it closes, the home screen's pop-ups go on.</summary>
public sealed class StageBagUICtrl : MediatorCtrlBase
{
    public StageBagPages pages;
    public UnlockStageLevelCtrl picture;
    public TapToCloseCtrl Tap;

    public ButtonCtrl Button_Close;

    protected override void OnInit()
    {
        Tap.OnClose = OnEsc;
        Button_Close.onClick = OnEsc;
    }

    protected override void OnOpen()
    {
        var mode = LocalSave.Instance.IsHeroMode ? StagePacks.HeroMode : StagePacks.NormalMode;
        var stage = StagePacks.StageReached(mode);
        List<StageBagInfo> packs = [.. StagePacks.Unbought(mode).Where(pack => pack.stage == stage)];
        if (packs.Count == 0)
        {
            OnEsc();
            return;
        }
        picture.Init(stage);
        pages.Show(packs, onBought: OnOpen);
    }

    protected override void OnEsc()
    {
        WindowUI.CloseWindow(WindowID.WindowID_StageBag);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.PopEvent);
    }

    [Template("UIPanel/StageBagUIPanel")]
    static Node Build() =>
        Panel<StageBagUICtrl>(ui =>
            Kit.Layers(
                Kit.DeepDim(),
                Kit.TapToClose(out ui.Tap),
                Kit.DialogBox(
                    Kit.Ribbon("stagebag_title", Tone.Main),
                    // It opens by itself on the way home, so its way out is in plain sight, not only a tap below.
                    Kit.CloseButton(out ui.Button_Close),
                    UnlockStageLevelCtrl.Build(out ui.picture, 300),
                    StageBagPages.Build(out ui.pages, 584)
                )
            )
        );
}
