/*
 * Counts down to the next wave and moves on to it without being told. SetInfo takes the data and
 * the starting time, then Tick works out the seconds left and rewrites the text when they change.
 * When time runs out, Tick advances the same data object and hands it back to SetInfo, so the
 * caller's object changes too.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Which wave is being fought, and the seconds until the next.</summary>
public sealed class BattleLevelWaveCtrl : Component
{
    public const string Resource = "UIPanel/BattleUI/waveparent";

    public Node child;
    public Label Text_Wave;

    BattleLevelWaveData? mData;
    float starttime;
    /// <summary>
    /// Null after SetInfo, so that the first Tick writes the text whatever the number.
    /// </summary>
    int? secondsShown;

    public void SetInfo(BattleLevelWaveData data)
    {
        (mData, starttime, secondsShown) = (data, Updater.AliveTime, null);
        SetActive(data.showui);
        Tick();
    }

    public void SetActive(bool show) => child.Active = show;

    protected override void Tick()
    {
        if (mData is not { showui: true })
            return;
        // Rounded up: with lasttime 10, it gives 10 after 0.4 seconds, 0 from 10 seconds on, and
        // -1 at 11, which starts the next wave.
        var seconds = (int)MathF.Ceiling(starttime - Updater.AliveTime + mData.lasttime);
        if (seconds < 0)
        {
            mData.currentwave++;
            // Read after the step above: going from wave 4 to 5 of 5 hides the counter, as no wave
            // follows.
            mData.showui = !mData.is_last_wave;
            SetInfo(mData);
        }
        else if (seconds != secondsShown)
        {
            secondsShown = seconds;
            var language = GameLogic.Hold.Language;
            Text_Wave.Text =
                language.LabelledClose(
                    language.GetLanguageByTID("battle_level_wave"),
                    $"{mData.currentwave}/{mData.maxwave}"
                )
                + "     "
                + language.LabelledClose(
                    language.GetLanguageByTID("battle_level_nexttime"),
                    language.GetSecond(seconds)
                );
        }
    }

    [Template(Resource)]
    static Node Build()
    {
        var counter = new BattleLevelWaveCtrl();
        counter.child = Stack(Kit.Small(out counter.Text_Wave)).Padded(20, 0).Tall(44).Backed("kit/pill").Hidden();
        return Stack(counter.child).Pin(Anchor.Bottom, y: 60).Untouchable().Having(counter);
    }
}
