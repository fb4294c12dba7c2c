/*
 * Builds the settings panel and drives it. Build lays out the rows and hands each control to a
 * field of the controller through out parameters; OnInit then attaches a click handler to each
 * button. The switches, quality and language name are shown from values kept in GameLogic, so the
 * panel holds no copy of them. A click changes the value there first, then updates the control
 * from it.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class SettingMediator() : MediatorBase("SettingUIPanel");

/// <summary>Music, sounds, graphics, language, saved games and credits.</summary>
public sealed class SettingUICtrl : MediatorCtrlBase
{
    const int TapsForAdInspector = 5;
    const int MostSavedGamesShown = 50;

    /// <summary>
    /// Text ids from low to high quality. QualityID counts from 1, so id 1 is at index 0.
    /// </summary>
    static readonly string[] QualityNames = ["设置_画面质量_低", "设置_画面质量_中", "设置_画面质量_高"];

    public ButtonCtrl close;
    public ButtonSwitchCtrl Button_Music;
    public ButtonSwitchCtrl Button_Sound;
    public ButtonCtrl Button_Quality;
    public ButtonCtrl Button_Language;
    public ButtonCtrl Button_Login;
    public ButtonCtrl Button_producter;
    public ButtonCtrl Button_Version;
    public Label Text_Quality;
    public Label Text_Language;
    public Label versionTxt;

    /// <summary>
    /// Taps on the version text since the inspector was last opened. No timer clears it, so slow
    /// taps add up too.
    /// </summary>
    int adsCount;

    protected override void OnInit()
    {
        HiddenUnder(WindowID.WindowID_Language, WindowID.WindowID_Producer, WindowID.WindowID_SettingDebug);
        versionTxt.Text = "V" + PlatformHelper.GetAppVersionName();
        close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Setting);
        // ChangeMusic returns the value the switch must show, so the switch follows the sound
        // settings and not a state of its own.
        Button_Music.onClick = () => Button_Music.SetSwitch(GameLogic.Hold.Sound.ChangeMusic());
        Button_Sound.onClick = () => Button_Sound.SetSwitch(GameLogic.Hold.Sound.ChangeSound());
        Button_Quality.onClick = NextQuality;
        Button_Language.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Language);
        Button_Login.onClick = ChooseSavedGame;
        Button_producter.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Producer);
        Button_Version.onClick = OnClickAdsTest;
    }

    /// <summary>
    /// OnInit writes none of these values. The language name is written only here, while clicks
    /// also refresh the switches and the quality.
    /// </summary>
    protected override void OnLanguageChange()
    {
        Button_Music.SetSwitch(GameLogic.Hold.Sound.bMusic);
        Button_Sound.SetSwitch(GameLogic.Hold.Sound.bSound);
        ShowQuality();
        LanguageOneCtrl.ShowName(Text_Language, GameLogic.Hold.Language.GetLanguageString());
    }

    [Template("UIPanel/SettingUIPanel")]
    static Node Build() =>
        Panel<SettingUICtrl>(ui =>
            Kit.Dialog(
                "setting_title",
                out ui.close,
                Column(
                        Space.Small,
                        Line("music", "设置_音乐", Kit.Switch(out ui.Button_Music)),
                        Line("sound", "设置_音效", Kit.Switch(out ui.Button_Sound)),
                        Line("star", "设置_画面质量", Choice(out ui.Button_Quality, out ui.Text_Quality)),
                        Line("globe", "设置_语言", Choice(out ui.Button_Language, out ui.Text_Language)),
                        Line("refresh", "setting_saves", Choice(out ui.Button_Login, out _).Says("setting_saves_open")),
                        Line("heart", "设置_制作人员", Choice(out ui.Button_producter, out _).Says("设置_查看"))
                    )
                    .GrowWide(),
                Stack(Kit.Quiet(out ui.versionTxt), Kit.TapArea(out ui.Button_Version))
            )
        );

    static Node Line(string glyph, string textId, Node control) =>
        Kit.ListRow(Kit.Glyph(glyph), Kit.Heading(textId).Left(), control).Tall(104);

    /// <summary>
    /// The fixed width keeps the buttons of all rows aligned, whatever their text. Rows with a
    /// constant caption discard the label and use Says.
    /// </summary>
    static Node Choice(out ButtonCtrl button, out Label label) =>
        Kit.Button(Tone.Other, out button, out label, ButtonSize.Small).Wide(208);

    static void ChooseSavedGame() =>
        PlatformServices.Current.Games.SavedGames.ShowSelectSavedGameUI(
            "Select Progress",
            MostSavedGamesShown,
            allowCreate: true,
            allowDelete: true,
            (_, message) => Debugger.Log($"Show Select SavedGame ui with msg:{message}")
        );

    void NextQuality()
    {
        // Steps through ids that start at 1. With three levels 1, 2, 3 leads back to 1; with two,
        // 1 and 2 alternate, and a stored 3 becomes 3 % 2 + 1 = 2.
        GameLogic.QualityID = GameLogic.QualityID % (PlatformHelper.GetFlagShip() ? 3 : 2) + 1;
        Scene.FindComponent<NewShadowProjector>()?.OnSetProjector();
        GameLogic.UpdateResolution();
        ShowQuality();
    }

    /// <summary>
    /// The clamp keeps an id outside 1 to 3 from indexing past the array: 0 shows the low name, 4
    /// the high one.
    /// </summary>
    void ShowQuality() =>
        Text_Quality.Text = GameLogic.Hold.Language.GetLanguageByTID(
            QualityNames[Math.Clamp(GameLogic.QualityID, 1, QualityNames.Length) - 1]
        );

    /// <summary>The panel binds no control to this.</summary>
    public static void DeleteAllData() => LocalSave.Instance.DeleteAllCloud();

    void OnClickAdsTest()
    {
        // Taps one to four only count; the fifth resets the count and opens the inspector.
        if (++adsCount < TapsForAdInspector)
            return;
        adsCount = 0;
        GoogleMobileAdsDemoScript.instance.OpenAdInspector();
    }
}
