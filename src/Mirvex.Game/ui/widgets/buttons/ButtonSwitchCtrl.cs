/*
 * Swaps a button's icon and caption together when a setting changes; the caption is looked up at
 * that moment, so text in a newly chosen language needs another SetSwitch call.
 */
namespace Mirvex;

/// <summary>A button that shows a setting as on or off.</summary>
public class ButtonSwitchCtrl : ButtonCtrl
{
    public Image Image_Icon;
    public Label Text_Value;
    public Sprite? Sprite_Open;
    public Sprite? Sprite_Close;
    public string LanguageTID_Open = "";
    public string LanguageTID_Close = "";

    public void SetSwitch(bool on)
    {
        Image_Icon.Sprite = on ? Sprite_Open : Sprite_Close;
        Text_Value.Text = GameLogic.Hold.Language.GetLanguageByTID(on ? LanguageTID_Open : LanguageTID_Close);
    }
}
