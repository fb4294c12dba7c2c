/*
 * Runs a turn as a chain of routines: Shuffle shows the dice, mixes the cups and waits, OnClick
 * accepts one guess, and Reveal lifts that cup and either starts the next turn or calls the end
 * callback. SetCount and SetEndCallback come before DoAllActions, and RemoveAction ends everything
 * at whatever point it has reached. The arrays share one index per cup, which stays with the cup
 * wherever it moves. Waits and the wobble use real time, because the game is paused while the
 * table is open.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Three cups are shuffled over a dice, and the player lifts one. A guess wins nothing.</summary>
public sealed class GameThreeUICtrl : Component
{
    const int Cups = 3;
    /// <summary>
    /// An index into list, not a place on the table: cup 1 starts in the middle and keeps the dice
    /// through all swaps.
    /// </summary>
    const int DiceCup = 1;
    const int Swaps = 8;
    const int SwapFrames = 12;
    const int LiftFrames = 10;
    const float LiftSpeed = 50;
    const float SwapArc = 5;
    const float Pitch = 210;

    static readonly Clip Wobble = new Clip("CupRotate", 0.8f, loops: true).Key("", Channel.Scale, 1, 1.05f, 1);

    public readonly ButtonCtrl[] buttonlist = new ButtonCtrl[Cups];
    readonly Node[] list = new Node[Cups];
    readonly Node[] shadowlist = new Node[Cups];
    readonly ClipPlayer[] animationlist = new ClipPlayer[Cups];
    Node sieve;
    Label textcontentcount;

    int count;
    bool masked;
    Action? mCallback;

    /// <summary>The cups stand still and wait for a guess.</summary>
    public bool AwaitsGuess { get; private set; }

    public void SetCount(int tries)
    {
        count = tries;
        textcontentcount.Text = GameLogic.Hold.Language.Labelled(
            GameLogic.Hold.Language.GetLanguageByTID("剩余次数"),
            count
        );
    }

    public void SetEndCallback(Action callback) => mCallback = callback;

    public void DoAllActions() => StartRoutine(Shuffle());

    /// <summary>
    /// The routines stop first; otherwise Shuffle could go on to set the guess or mask again.
    /// </summary>
    public void RemoveAction()
    {
        StopRoutines();
        AwaitGuess(false);
        Mask(false);
    }

    [Template("UIPanel/GameThreeUIPanel")]
    static Node Build()
    {
        var ui = new GameThreeUICtrl();
        var table = Frame("three").Sized(640, 200);
        for (var i = 0; i < Cups; i++)
            table.With(Icon("cups/shadow").Pin(Anchor.Center, (i - 1) * Pitch, -84).As(out ui.shadowlist[i]));
        table.With(Icon("cups/dice").Pin(Anchor.Center).As(out ui.sieve));
        // A foreach gives each handler its own i; a for variable would be shared, and all the cups
        // would report 3.
        foreach (var i in Enumerable.Range(0, Cups))
        {
            var cup = Icon("cups/cup").Having(ui.animationlist[i] = new(Wobble) { UsesRealTime = true });
            ui.list[i] = Kit.Tappable(out ui.buttonlist[i], Stack(cup)).Pin(Anchor.Center, (i - 1) * Pitch);
            ui.buttonlist[i].onClick = () => ui.OnClick(i);
            table.With(ui.list[i]);
        }
        return Kit.Layers(
                Kit.Dim(),
                Column(
                    Space.Large,
                    Kit.Ribbon("猜一猜"),
                    Kit.Heading(out ui.textcontentcount),
                    Frame("Room").Tall(230),
                    table
                )
            )
            .Having(ui);
    }

    IEnumerable<Until> Shuffle()
    {
        // Leaves the cup lifted in the last turn in view for a moment before the cups go back to
        // their places.
        yield return Until.RealSeconds(0.6f);
        for (var i = 0; i < Cups; i++)
            Place(i, (i - 1) * Pitch, 0);
        (sieve.Box.X, sieve.Active) = (0, true);
        Mask(true);
        yield return Until.RealSeconds(0.5f);
        foreach (var frame in Lift(list, up: true))
            yield return frame;
        yield return Until.RealSeconds(0.5f);
        foreach (var frame in Lift(list, up: false))
            yield return frame;
        sieve.Active = false;
        for (var swap = 0; swap < Swaps; swap++)
        {
            var a = GameLogic.Random(0, Cups);
            // An offset of 1 or 2 makes b differ from a: 2 + 2 wraps round to 1.
            var b = (a + GameLogic.Random(1, Cups)) % Cups;
            var (start, end) = (list[a].Box.X, list[b].Box.X);
            for (var k = 0; k < SwapFrames; k++)
            {
                // Share runs from 1/12 to 1, so the cups end in each other's exact places. Dip is
                // 0 in the first and last frame and -25 in the middle, sending the two cups to
                // opposite sides of the line as they pass.
                var (share, dip) = ((k + 1f) / SwapFrames, -SwapArc * Math.Min(k, SwapFrames - 1 - k));
                Place(a, float.Lerp(start, end, share), dip);
                Place(b, float.Lerp(end, start, share), -dip);
                yield return Until.NextFrame;
            }
        }
        (sieve.Box.X, sieve.Active) = (list[DiceCup].Box.X, true);
        Mask(false);
        AwaitGuess(true);
    }

    void OnClick(int cup)
    {
        if (!AwaitsGuess)
            return;
        AwaitGuess(false);
        StartRoutine(Reveal(cup));
    }

    IEnumerable<Until> Reveal(int cup)
    {
        foreach (var frame in Lift([list[cup]], up: true))
            yield return frame;
        Debugger.Log($"result {cup == DiceCup}");
        SetCount(count - 1);
        if (count < 1)
            mCallback?.Invoke();
        else
            DoAllActions();
    }

    /// <summary>
    /// Both directions add up to 50 * 4.5 = 225, so a cup comes down just where it rose from. The
    /// rise slows to a stop and the fall gathers speed; k is a float to keep the division from
    /// truncating.
    /// </summary>
    static IEnumerable<Until> Lift(Node[] cups, bool up)
    {
        for (var k = 0f; k < LiftFrames; k++)
        {
            foreach (var cup in cups)
                cup.Box.Y += LiftSpeed * (up ? 1 - (k + 1) / LiftFrames : -k / LiftFrames);
            yield return Until.NextFrame;
        }
    }

    void Place(int cup, float x, float y) => (list[cup].Box.X, list[cup].Box.Y, shadowlist[cup].Box.X) = (x, y, x);

    void AwaitGuess(bool waiting)
    {
        AwaitsGuess = waiting;
        foreach (var player in animationlist)
        {
            if (waiting)
                player.Play(Wobble.Name);
            else
                player.Stop();
        }
    }

    void Mask(bool show)
    {
        if (masked != show)
            WindowUI.ShowMask(masked = show);
    }
}
