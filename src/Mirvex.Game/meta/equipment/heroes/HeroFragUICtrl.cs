/*
 * Tells the player how many of a hero's fragments are needed. OnOpen takes the fragment's id and
 * the count from HeroFragProxy and sets picture and text; the three buttons all just close the
 * window.
 */
namespace Mirvex;

public sealed class HeroFragMediator() : MediatorBase("HeroFragUIPanel");

/// <summary>Tells a player who has too few fragments how many a hero takes.</summary>
public sealed class HeroFragUICtrl : MediatorCtrlBase
{
    public Label content;
    public Image fragImg;
    public ButtonCtrl sureBtn;
    public ButtonCtrl closeBtn;
    public ButtonCtrl bgBtn;

    protected override void OnInit() =>
        closeBtn.onClick = bgBtn.onClick = sureBtn.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_HeroFrag);

    protected override void OnOpen()
    {
        // The pattern fails for a missing proxy as well as for id 0, and then neither picture nor
        // text is touched.
        if (Retrieve<HeroFragProxy>()?.Data is not { id: not 0 } need)
            return;
        fragImg.Sprite = SpriteManager.GetEquip(need.id);
        // The count is the number a hero takes, not the number still missing.
        content.Text = DictManager.GetLanguageFormat("m_fragNotice", need.count, HeroSheet.ItemName(need.id));
    }

    [Template("UIPanel/HeroFragUIPanel")]
    static Node Build() =>
        Panel<HeroFragUICtrl>(ui =>
            Kit.Dialog(
                "m_tips",
                close: out ui.closeBtn,
                shadow: out ui.bgBtn,
                Kit.Inset(Kit.Glow(Kit.Picture(out ui.fragImg, 144)), Kit.Body(out ui.content)),
                Kit.Button(Tone.Main, out ui.sureBtn, "m_sure")
            )
        );
}
