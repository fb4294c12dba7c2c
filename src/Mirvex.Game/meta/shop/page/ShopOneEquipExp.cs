/*
 * Shows three scroll cards above a countdown with a random start. OnInit sets the time and fills
 * the cards, and Tick then lowers the time and rewrites the line when the whole second changes.
 */
namespace Mirvex;

/// <summary>A display of three scroll packs under a countdown. It sells nothing.</summary>
public sealed class ShopOneEquipExp : ShopOneBase
{
    public readonly ShopItemEquipExp[] mList = new ShopItemEquipExp[3];
    public Label Text_Content;

    float secondsLeft;
    /// <summary>
    /// The second now on screen. Null matches no number, so the next Tick is sure to write the
    /// line.
    /// </summary>
    int? shown;

    [Template("UIPanel/ShopUI/ShopOneEquipExp")]
    public static Node Build()
    {
        var section = new ShopOneEquipExp();
        var cells = section.mList.Select((_, i) => ShopItemEquipExp.Build().As(out section.mList[i]));
        return ShopCell
            .Section("shopui_equipexp_title", cells)
            .With(Kit.Quiet(out section.Text_Content))
            .Having(section);
    }

    /// <summary>
    /// Runs the whole of OnInit, so the countdown and the scrolls are drawn anew along with the
    /// words.
    /// </summary>
    public override void OnLanguageChange() => OnInit();

    protected override void OnInit()
    {
        (secondsLeft, shown) = (GameLogic.Random(500, 5000), null);
        // Called at once so that the line is filled now and does not wait for the next frame.
        Tick();
        foreach (var (index, cell) in mList.Index())
            cell.Init(index);
    }

    protected override void Tick()
    {
        secondsLeft -= Clock.Delta;
        // From 12.9 to 12.1 the whole second stays 12 and the text is left alone; at 11.9 it is
        // written again.
        if (shown == (int)secondsLeft)
            return;
        shown = (int)secondsLeft;
        var texts = GameLogic.Hold.Language;
        Text_Content.Text =
            $"{texts.GetLanguageByTID("shopui_equipexp_buy_once")}  "
            + $"{texts.GetLanguageByTID("battle_level_nexttime")}:{Utils.GetSecond3String(shown.Value)}";
    }
}
