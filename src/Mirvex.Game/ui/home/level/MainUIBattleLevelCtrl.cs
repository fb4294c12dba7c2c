using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The player's level and experience bar, which pays out what a run has won.</summary>
public sealed class MainUIBattleLevelCtrl : Component
{
    /// <summary>The seconds that the bar takes from empty to full.</summary>
    const float progresstime = 1;
    const float Breath = 0.03f;

    public Label Text_Level;
    public ProgressCtrl mProgress;

    static LocalSave Profile => LocalSave.Instance;

    /// <summary>As wide as there is room.</summary>
    public static Node Build(out MainUIBattleLevelCtrl ui)
    {
        ui = new();
        return Row(
                Space.Small,
                Stack(Icon("currency/crest").Sized(72), Kit.Heading(out ui.Text_Level)),
                Kit.Bar(out ui.mProgress)
            )
            .Named("Level")
            .GrowWide()
            .Having(ui);
    }

    public void UpdateLevel()
    {
        SetLevel(Profile.GetLevel());
        SetExp((int)Profile.GetExp(), Profile.GetExpByLevel(Profile.GetLevel()));
    }

    public void SetLevel(int level) => Text_Level.Text = $"{level}";

    public void SetExp(int current, int max) => mProgress.Value = (float)current / max;

    /// <summary>
    /// Gives the profile the experience and the rewards of every level it reaches at once, and appends the bar's filling
    /// to the timeline, which waits at each new level until its window, which only shows them, is closed. Returns the
    /// seconds of filling.
    /// </summary>
    public float AddExpAnimation(int addexp, Sequence seqparent)
    {
        var top = LocalModelManager.Instance.Character_Level.GetMaxLevel();
        var level = Math.Max(Profile.GetLevel(), 1);
        if (level >= top)
            return 0;
        var shown = (float)Profile.GetExp() / Profile.GetExpByLevel(level);
        var exp = (int)Profile.GetExp() + addexp;
        var sum = 0f;
        for (; level < top && exp >= Profile.GetExpByLevel(level); level++)
        {
            var reached = level + 1;
            exp -= Profile.GetExpByLevel(level);
            var rewards = LevelUpUICtrl.Grant(level, reached);
            FillTo(1);
            seqparent
                .Call(() => Celebrate(reached, rewards, seqparent))
                .Wait(Breath)
                .Call(() =>
                {
                    SetLevel(reached);
                    mProgress.Value = reached == top ? 1 : 0;
                })
                .Wait(Breath);
            shown = 0;
        }
        if (level < top)
            FillTo((float)exp / Profile.GetExpByLevel(level));
        Profile.SetLevel(level);
        Profile.SetExp(exp);
        return sum;

        void FillTo(float end)
        {
            var seconds = MathF.Max(end - shown, 0) * progresstime;
            seqparent.Append(Tween.Value(shown, end, seconds, value => mProgress.Value = value));
            sum += seconds;
        }
    }

    static void Celebrate(int level, List<Reward> rewards, Sequence timeline)
    {
        timeline.Pause();
        WindowUI.ShowWindow(
            WindowID.WindowID_LevelUp,
            new LevelUpProxy(
                new()
                {
                    oldLevel = level - 1,
                    level = level,
                    granted = rewards,
                    onclose = timeline.Resume,
                }
            )
        );
    }
}
