/*
 * Shows the state of the match in one bar and leaves the rules to its callers, who push in the
 * time, names and scores. Each score setter stores its number and runs update_progress, which
 * divides the bar between the sides and picks the name to highlight. The highlight is an endless
 * tween on one name, kept in t_name and seq_name, so KillSeq has to run before the bar is given
 * up. News of the opponent is passed on to the info line.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The match bar: the clock, both names and scores, and a tug of war between them.</summary>
public sealed class BattleMatchDefenceTime_ConditionCtrl : Component
{
    public const float BarWidth = 560;

    const float BarHeight = 20;

    public Label Text_Time;
    public Label Text_Me_Name;
    public Label Text_Me_Score;
    public Label Text_Other_Name;
    public Label Text_Other_Score;
    public Node Progress_Me;
    public Node Progress_Other;
    public Node Progress_Light;
    public BattleMatchDefenceTime_InfoCtrl mInfoCtrl;

    int score_me;
    int score_other;
    /// <summary>
    /// The name now highlighted and its tween; both are set and cleared together.
    /// </summary>
    Node? t_name;
    Tween? seq_name;

    public static Node Build(out BattleMatchDefenceTime_ConditionCtrl bar)
    {
        bar = new();
        var tug = Frame(
            "Progress_BG",
            Plate("kit/bar_teal").Sized(BarWidth / 2, BarHeight).Pin(Anchor.Left).As(out bar.Progress_Me),
            Plate("kit/bar_rose").Sized(BarWidth / 2, BarHeight).Pin(Anchor.Right).As(out bar.Progress_Other),
            Icon("kit/sparkle").Sized(48).Pin(Anchor.Center).As(out bar.Progress_Light)
        );
        var sides = Row(
            Space.Small,
            Kit.Small(out bar.Text_Me_Name).Says("match_me").Colored(Theme.Teal).Wide(120),
            Kit.Number(out bar.Text_Me_Score).Wide(80),
            Kit.Heading(out bar.Text_Time).Wide(128),
            Kit.Number(out bar.Text_Other_Score).Wide(80),
            Kit.Small(out bar.Text_Other_Name).Says("match_other").Colored(Theme.Rose).Wide(120)
        );
        return Column(
                Space.Small,
                Column(Space.Tiny, sides, tug.Sized(BarWidth, BarHeight)).Padded(24, 16).Backed("kit/panel"),
                BattleMatchDefenceTime_InfoCtrl.Build(out bar.mInfoCtrl)
            )
            .Having(bar);
    }

    public void SetTime(int seconds) => Text_Time.Text = Utils.GetSecond2String(seconds);

    public void SetMeName(string name) => Text_Me_Name.Text = name;

    public void SetOtherName(string name) => Text_Other_Name.Text = name;

    public void SetMeScore(int score)
    {
        Text_Me_Score.SetNumber(score_me = score);
        update_progress();
    }

    public void SetOtherScore(int score)
    {
        Text_Other_Score.SetNumber(score_other = score);
        update_progress();
    }

    /// <summary>
    /// A draw is not a win.
    /// </summary>
    public bool isWin() => score_other < score_me;

    public void ShowInfo(string name, object? body) => mInfoCtrl.ShowInfo(name, body);

    public void KillSeq()
    {
        // Killing a tween leaves the name wherever it was in its swing, so scale and angle are put
        // back before the reference is dropped.
        seq_name?.Kill();
        t_name?.LocalScale = Vector3.One;
        t_name?.LocalAngles = Vector3.Zero;
        (seq_name, t_name) = (null, null);
    }

    void update_progress()
    {
        var total = score_me + score_other;
        // Scores of 30 and 10 give 560 * 0.75 = 420 for the player and 140 for the other side.
        // With no points at all the bar is halved, which also avoids dividing by zero.
        var mine = BarWidth * (total == 0 ? 0.5f : (float)score_me / total);
        Progress_Me.Wide(mine).Active = mine > 0;
        Progress_Other.Wide(BarWidth - mine).Active = mine < BarWidth;
        // The sparkle is pinned to the centre, so the border is measured from there: 420 - 280 =
        // 140 to the right.
        Progress_Light.Box.X = mine - BarWidth / 2;
        // No name is highlighted before the opponent's first point; a draw after that clears the
        // highlight.
        if (score_other != 0)
            Highlight(score_me == score_other ? null : (isWin() ? Text_Me_Name : Text_Other_Name).Node);
    }

    void Highlight(Node? leader)
    {
        // Scores come in often; without this check each one would restart the leader's tween from
        // the beginning.
        if (leader == t_name)
            return;
        KillSeq();
        if ((t_name = leader) == null)
            return;
        t_name.LocalScale = new(1.35f);
        seq_name = new Sequence()
            .Append(t_name.TweenScale(1.5f, 0.1f).Eased(Ease.OutQuad))
            .Join(t_name.TweenLocalAngles(new(0, 0, 5), 0.1f))
            .Looped(yoyo: true)
            .InRealTime();
    }
}
