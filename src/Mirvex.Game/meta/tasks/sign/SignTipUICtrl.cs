namespace Mirvex;

public sealed class SignTipMediator() : MediatorBase("SignTipUIPanel");

/// <summary>The next daily gift alone. Nothing in the game opens it.</summary>
public sealed class SignTipUICtrl : MediatorCtrlBase
{
    public Label content;
    public Label count;
    public Image icon;

    protected override void OnOpen()
    {
        // It has no close button, so it must not stay open with nothing to claim.
        if (!SignClaim.IsDue || SignClaim.NextDay is not { } day)
        {
            WindowUI.CloseWindow(WindowID.WindowID_SignTip);
            return;
        }
        icon.Sprite = SpriteManager.GetIconSprite(day.rewardId);
        count.Text = $"x{day.rewardCount}";
        content.Text = DictManager.GetLanaguageByID(day.name);
    }

    [Template("UIPanel/SignTipUIPanel")]
    static Node Build() =>
        Panel<SignTipUICtrl>(ui =>
            Kit.Dialog(
                "m_sign",
                Kit.Inset(
                    Kit.Glow(Kit.Picture(out ui.icon, 144)),
                    Kit.Heading(out ui.content),
                    Kit.Number(out ui.count)
                ),
                SignClaim.Build(out _, WindowID.WindowID_SignTip)
            )
        );
}
