/*
 * Builds the card once, then Init refills it for whichever activity the carousel assigns to it.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The card of one activity, with the plays left.</summary>
public sealed class ActiveOneCtrl : Component
{
    const int Islands = 6;

    public Label Text_Name;
    public Label Text_Count;
    public Image Image_Island;

    public static Node Build()
    {
        var page = new ActiveOneCtrl();
        var card = Kit.Card(
            Kit.Heading(out page.Text_Name).FontSized(24).AtMost(208),
            Kit.Picture(out page.Image_Island, 208),
            Kit.Small(out page.Text_Count).FontSized(18).Colored(Theme.Quiet)
        );
        return Stack(card.Sized(248, 340)).Sized(320, 340).Having(page);
    }

    public void Init(Stage_Level_activityModel.ActivityTypeData activity)
    {
        // The name is read from the first difficulty, so an activity needs at least one row.
        Text_Name.Text = GameLogic.Hold.Language.GetLanguageByTID(activity.GetData(0).Notes);
        Text_Count.Text = GameLogic.Hold.Language.GetLanguageByTID(
            "activity_tries_left",
            LocalSave.Instance.GetActiveCount(activity.index)
        );
        // Wraps the index over six pictures numbered from 1: index 5 gives island6 and index 6
        // gives island1 again.
        Image_Island.Sprite = Assets.Require<Sprite>($"islands/island{activity.index % Islands + 1}");
    }
}
