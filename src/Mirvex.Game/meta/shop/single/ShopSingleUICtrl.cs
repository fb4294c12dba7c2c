using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ShopSingleMediator() : MediatorBase("ShopSingleUIPanel", NotifyConst.ShopUI.UpdateUI);

/// <summary>The diamond packs for a player who is short of diamonds, below the server's offer if there is one.</summary>
public sealed class ShopSingleUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ShopOneStageDiscount offer;
    public ShopOneDiamond gems;

    Action? onUIClose;
    bool showsCurrency;

    protected override void OnInit() => Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_ShopSingle);

    protected override void OnOpen()
    {
        SdkManager.send_event_iap("SHOW", PurchaseManager.Instance.opensource, "", "", "");
        if (!showsCurrency)
            WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        showsCurrency = true;
        var proxy = AppFacade.Instance.RetrieveProxy<ShopSingleProxy>();
        onUIClose = proxy?.Event_Para0;
        if (proxy?.Data == null)
        {
            SdkManager.Bugly_Report("ShopSingleUICtrl.cs", "OnOpen ShopSingleProxy is error.");
            WindowUI.CloseWindow(WindowID.WindowID_ShopSingle);
            return;
        }
        offer.Node.Active = PurchaseManager.Instance.IsValid() && ShopOneStageDiscount.IsValid();
        if (offer.Node.Active)
            offer.Init();
        gems.Init();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.ShopUI.UpdateUI)
            OnOpen();
    }

    protected override void OnClose()
    {
        showsCurrency = false;
        WindowUI.CloseCurrency();
        onUIClose?.Invoke();
    }

    [Template("UIPanel/ShopSingleUIPanel")]
    static Node Build() =>
        Panel<ShopSingleUICtrl>(ui =>
        {
            var sections = Column(
                Space.Large,
                ShopOneStageDiscount.Build().As(out ui.offer),
                ShopOneDiamond.Build("商店_钻石标题").As(out ui.gems)
            );
            var screen = Kit.Screen("shop_single_title", out ui.Button_Close, Kit.Scrolling(out _, sections).Grow());
            // The currency bar lies below this window. The backdrop leaves it in sight, and still stops the pointer.
            screen.Find("Backdrop")!.Tinted(Color.White with { A = 0 });
            var sky = Column(Plate("backdrops/night").Grow()).Padded(new Edges(Top: Theme.TopBarHeight)).Fill();
            return Kit.Layers(sky, screen);
        });
}
