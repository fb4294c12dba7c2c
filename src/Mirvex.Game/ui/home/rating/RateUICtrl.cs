/*
 * Lets the player light one to five stars and send them. Build fills the two star arrays through
 * BuildStar, OnInit wires the buttons, and Light keeps the count and the pictures in step. The tap
 * outside, the rate button and OnEsc share one way out, which records that the question was
 * answered.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class RateMediator() : MediatorBase("RateNewUIPanel");

/// <summary>Asks once for one to five stars; only five lead on to the store's review.</summary>
public sealed class RateUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Set at any way out, even with no star lit.
    /// </summary>
    public const string AnsweredPreference = "CloseRate";
    const int Stars = 5;

    public readonly ButtonCtrl[] starBtn = new ButtonCtrl[Stars];
    public readonly Node[] starImg = new Node[Stars];
    public ButtonCtrl rateBtn;
    public TapToCloseCtrl Tap;

    /// <summary>
    /// The number of lit stars, from 0 to Stars.
    /// </summary>
    int lit;

    protected override void OnInit()
    {
        // Each handler captures its own index, so the third star, at index 2, lights three.
        foreach (var (index, star) in starBtn.Index())
            star.onClick = () => Light(index + 1);
        Tap.OnClose = OnEsc;
        rateBtn.onClick = () =>
        {
            if (lit == Stars)
                RateManager.OpenReview();
            OnEsc();
        };
    }

    protected override void OnOpen() => Light(0);

    protected override void OnEsc()
    {
        WindowUI.CloseWindow(WindowID.WindowID_NewRate);
        // Stored before PopEvent goes out, so that whoever handles it already finds the question
        // answered.
        PlayerPrefsEncrypt.SetBool(AnsweredPreference, true);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.PopEvent);
    }

    [Template("UIPanel/RateNewUIPanel")]
    static Node Build() =>
        Panel<RateUICtrl>(ui =>
            Kit.Layers(
                Kit.DeepDim(),
                Kit.TapToClose(out ui.Tap),
                Kit.DialogBox(
                    Kit.Ribbon("m_rateTitle"),
                    null,
                    Kit.Glow(Icon("heroui/hero_1").Sized(160)),
                    Kit.Body("m_rateContent"),
                    Kit.Inset(Row(Space.Medium, [.. Enumerable.Range(0, Stars).Select(ui.BuildStar)])),
                    Kit.Button(Tone.Main, out ui.rateBtn, "m_goRate")
                )
            )
        );

    /// <summary>
    /// Runs while the panel is built, so both arrays are full before OnInit reads them. The full
    /// star lies over the empty one, and hiding it shows the empty one.
    /// </summary>
    Node BuildStar(int index) =>
        Kit.Tappable(
            out starBtn[index],
            Stack(Kit.Glyph("star_empty", 88), Kit.Glyph("star", 88).Popping().As(out starImg[index]))
        );

    /// <summary>
    /// Light(3) shows the full stars at 0, 1 and 2 and hides those at 3 and 4.
    /// </summary>
    void Light(int stars)
    {
        lit = stars;
        foreach (var (index, star) in starImg.Index())
            star.Active = index < stars;
    }
}
