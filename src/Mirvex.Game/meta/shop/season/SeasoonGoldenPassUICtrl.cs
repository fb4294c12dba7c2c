using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class SeasoonGoldenPassMediator() : MediatorBase("SeasonGoldenPassUIPanel");

/// <summary>Sells the golden pass, which lasts until the season ends.</summary>
public sealed class SeasoonGoldenPassUICtrl : MediatorCtrlBase
{
    const string ProductId = "com.qz.mirvex_pass";

    static readonly string[] PowerIcons =
    [
        "home/season",
        "home/patrol",
        "home/wheel",
        "uicommon/Currency_AdRemove",
        "uicommon/Currency_Key",
    ];

    public Label btnTxt;
    public ButtonCtrl buyBtn;
    public ButtonCtrl closeBtn;
    public Node HasBuyBtn;

    protected override void OnInit()
    {
        closeBtn.onClick = OnEsc;
        buyBtn.onClick = () =>
        {
            if (!Offers.HasGoldenPass)
                Offers.Buy(ProductId, Deliver, "通行证购买");
        };
    }

    protected override void OnOpen()
    {
        PlayerPrefsEncrypt.SetLong("SeasonGoldenShowTime", Utils.GetTimeStamp());
        (buyBtn.Node.Active, HasBuyBtn.Active) = (!Offers.HasGoldenPass, Offers.HasGoldenPass);
        btnTxt.Text = Offers.PriceOf(ProductId);
    }

    protected override void OnEsc()
    {
        if (!IsOpen)
            return;
        WindowUI.CloseWindow(WindowID.WindowID_SeasonGolden);
        Offers.ShowAdAfterBattle();
        Offers.Announce(NotifyConst.MainUI.PopEvent);
    }

    static void Deliver()
    {
        Offers.ShowAdAfterBattle();
        WindowUI.CloseWindow(WindowID.WindowID_SeasonGolden);
        LocalSave.Instance.Season.SetGoldenPass();
        Offers.Announce(NotifyConst.UPDATE_SEASON_LIST, NotifyConst.ShopWindow_Update, NotifyConst.MainUI.PopEvent);
    }

    [Template("UIPanel/SeasonGoldenPassUIPanel")]
    static Node Build() =>
        Panel<SeasoonGoldenPassUICtrl>(ui =>
            Kit.Dialog(
                "m_goldenPassTitle",
                out ui.closeBtn,
                Kit.Glow(Icon("mainui/goldpass_icon1").Sized(280, 196), 420),
                Kit.Section("m_seasonPrivileges"),
                Kit.Inset([
                    .. PowerIcons.Select(
                        (icon, i) =>
                            Row(Space.Medium, Icon(icon).Sized(60), Kit.Body($"m_goldenPass{i + 1}").Left()).GrowWide()
                    ),
                ]),
                Kit.Button(Tone.Main, out ui.buyBtn, out ui.btnTxt, ButtonSize.Large),
                Kit.Tag(Tone.Other, "m_received").As(out ui.HasBuyBtn)
            )
        );
}
