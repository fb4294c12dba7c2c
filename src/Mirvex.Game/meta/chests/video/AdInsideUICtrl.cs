/*
 * Plays a drawn clip in a window and then runs the callback that came with the request. OnOpen
 * takes the request from the proxy, pauses the music and starts the clip player; Tick counts the
 * time and Finish closes the window and calls back. The time counted in Tick, not the clip player,
 * ends the window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class AdInsideMediator() : MediatorBase("AdInsideUIPanel");

/// <summary>Plays a short drawn clip, in which a lantern lights up a dark island, and closes at its end.</summary>
public sealed class AdInsideUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Both the length of Film and the limit in Tick.
    /// </summary>
    public const float ClipSeconds = 6;

    /// <summary>
    /// Each track finds its node by name, so these names must match those given in Build. The
    /// slogan stays at scale 0 for 3 seconds, overshoots to 1.15 and settles at 1.
    /// </summary>
    static readonly Clip Film = new Clip(nameof(Film), ClipSeconds)
        .Key("Island", Channel.Scale, 0.9f, 1.25f)
        .Drive("Dark", static (node, alpha) => node.Require<FadeGroup>().Alpha = alpha, 1, 1, 0.8f, 0, 0, 0, 0)
        .Drive("Lantern", static (node, y) => node.Box.Y = y, 720, 420, 380, 400, 380, 400, 380)
        .Key("Lantern", Channel.Roll, 12, -10, 7, -4, 2, 0, 0)
        .Key("Slogan", Channel.Scale, (0, 0), (3, 0), (3.3f, 1.15f), (3.5f, 1));

    ButtonCtrl Button_shadow;
    ClipPlayer mPlayer;
    AdInsideTimeCtrl mTimeCtrl;
    AdInsideProxy.Transfer? mTransfer;
    Node island;
    float played;

    protected override void OnInit()
    {
        Button_shadow.onClick = RateUrlManager.OpenAdUrl;
        ChapterPicture.Create(1, island);
    }

    protected override void OnOpen()
    {
        mTransfer = Retrieve<AdInsideProxy>()?.Data;
        if (mTransfer == null)
        {
            // Without a request there is nothing to play or to call back, so Finish only closes
            // the window.
            Finish();
            return;
        }
        played = 0;
        GameLogic.Hold.Sound.PauseBackgroundMusic();
        GameLogic.Hold.Sound.PlayUI(SoundId.VideoClip);
        mTimeCtrl.SetMax(ClipSeconds);
        mTimeCtrl.SetCurrent(0);
        mPlayer.Restart(Film.Name);
    }

    protected override void OnClose() => GameLogic.Hold.Sound.ResumeBackgroundMusic();

    protected override void Tick()
    {
        // After the clip, played stays past the limit, so a tick on a closed window would run the
        // callback again.
        if (!IsOpen)
            return;
        // Adds one nominal frame, so the length is a number of ticks: 6 times FramesPerSecond.
        played += 1f / Clock.FramesPerSecond;
        if (played < ClipSeconds)
            mTimeCtrl.SetCurrent(played);
        else
            Finish();
    }

    [Template("UIPanel/AdInsideUIPanel")]
    static Node Build() =>
        Panel<AdInsideUICtrl>(ui =>
            Kit.Layers(
                    Kit.Backdrop(),
                    Frame("Island").Sized(520).Pin(Anchor.Center, y: -20).As(out ui.island),
                    Kit.Dim().Named("Dark").Having(new FadeGroup()),
                    Kit.Rays(Icon("home/mode_normal").Sized(160), 640).Named("Lantern").Pin(Anchor.Center),
                    Kit.Display("clip_slogan").FontSized(60).Named("Slogan").Wide(660).Pin(Anchor.Center, y: -450),
                    AdInsideTimeCtrl.Build(out ui.mTimeCtrl).Pin(Anchor.TopRight, -24, -24),
                    Kit.TapArea(out ui.Button_shadow)
                )
                .Having(ui.mPlayer = new(Film) { UsesRealTime = true })
        );

    void Finish()
    {
        // The window is told to close before the callback runs, so whatever the callback opens
        // comes after it.
        WindowUI.CloseWindow(WindowID.WindowID_AdInside);
        mTransfer?.finish_callback?.Invoke();
    }
}

public static partial class SoundId
{
    public const int VideoClip = 1000075;
}
