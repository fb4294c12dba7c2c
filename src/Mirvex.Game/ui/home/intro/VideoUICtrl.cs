/*
 * Plays the opening story as two timelines that OnInit starts together. One brings in the boss
 * picture and the roar; the other steps through the captions and the hero picture and ends in
 * Finish, which closes the window and chooses the next screen. OnClose clears the pool that holds
 * both.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class VideoMediator() : MediatorBase("VideoUIPanel");

/// <summary>The story told at the very first start: two pictures, three captions, and then the guided battle.</summary>
public sealed class VideoUICtrl : MediatorCtrlBase
{
    public Image Image_Boss;
    public Image Image_Hero;
    public Label Text_0;
    public Label Text_1;
    public Label Text_2;

    readonly SequencePool timelines = new();

    protected override void OnInit()
    {
        LocalSave.Instance.DoLogin_Start();
        // The timelines only fade things in, so all of them must start invisible.
        Text_0.Alpha = Text_1.Alpha = Text_2.Alpha = Image_Boss.Alpha = Image_Hero.Alpha = 0;
        // The hero rises from here to 0 during its fade, as the move is joined to it.
        Image_Hero.Node.Box.Y = -300;
        // The boss is fully shown at 4 seconds, and the roar follows at that moment.
        timelines.Get().Wait(3).Append(Image_Boss.TweenFade(1, 1)).Call(Roar);
        // Text_0 is full at 1.5 seconds and goes at 3, Text_1 is full at 4.5 and goes at 8, the
        // hero is in place at 9, Text_2 is full at 10, and Finish runs at 12.5.
        timelines
            .Get()
            .Wait(0.5f)
            .Append(Text_0.TweenFade(1, 1))
            .Wait(1.5f)
            .Call(() => Text_0.Alpha = 0)
            .Wait(0.5f)
            .Append(Text_1.TweenFade(1, 1))
            .Wait(3.5f)
            .Call(() => Text_1.Alpha = 0)
            .Append(Image_Hero.TweenFade(1, 1))
            .Join(Image_Hero.Node.TweenAnchoredY(0, 1))
            .Append(Text_2.TweenFade(1, 1))
            // Long enough to read the last line, as the others are.
            .Wait(2.5f)
            .Call(Finish);
    }

    protected override void OnClose() => timelines.Clear();

    protected override void OnLanguageChange()
    {
        Text_0.Text = DictManager.GetLanaguageByID("cg_text_0");
        Text_1.Text = DictManager.GetLanaguageByID("cg_text_1");
        Text_2.Text = DictManager.GetLanaguageByID("cg_text_2");
    }

    [Template("UIPanel/VideoUIPanel")]
    static Node Build() =>
        Panel<VideoUICtrl>(ui =>
            Kit.Layers(
                Kit.Backdrop(),
                Icon("intro/gloam").Fill().As(out ui.Image_Boss),
                Icon("intro/keeper").Sized(720, 620).Pin(Anchor.Bottom).As(out ui.Image_Hero),
                Line(out ui.Text_0).Pin(Anchor.Center),
                Line(out ui.Text_1).Pin(Anchor.Bottom, y: 200),
                Line(out ui.Text_2).Pin(Anchor.Top, y: -56)
            )
        );

    static Node Line(out Label label) => Kit.Title(out label).FontSized(38).Wrapped().Wide(620);

    static void Roar() => GameLogic.Hold.Sound.PlayUI(SoundId.IntroRoar);

    void Finish()
    {
        Text_2.Alpha = 0;
        WindowUI.CloseWindow(WindowID.WindowID_VideoPlay);
        // Only a process of 0 leads to the battle; any other value goes to the home screen.
        if (LocalSave.Instance.SaveExtra.guidebattleProcess == 0)
            GameLogic.PlayBattle_Main();
        else
            WindowUI.ShowWindow(WindowID.WindowID_Main);
    }
}
