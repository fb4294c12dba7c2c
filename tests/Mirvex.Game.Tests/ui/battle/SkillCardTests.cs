/*
 * Follows the skill cards frame by frame while their reels run, with and without a reroll.
 * Whenever the first card can be clicked, name, description and icon in every column must match
 * the column's offer, and a click must teach that offer.
 */
namespace Mirvex.Tests;

public sealed class SkillCardTests
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_card_that_can_be_tapped_names_shows_and_gives_one_skill(bool reroll)
    {
        using var game = GameHost.Start().Arena();
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill));
        var ui = game.Window<ChooseSkillUICtrl>();
        if (reroll)
            game.Wait(1.5f).Click(ui.ChangeBatchBtn);
        var texts = GameLogic.Hold.Language;
        var tappable = 0;
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            if (!GameHost.CanClick(ui.skillbutton[0].Node))
                continue;
            tappable++;
            foreach (var column in ui.columns)
            {
                // A column holds several cells, and the one nearest its centre line is the one the
                // player sees.
                var shown = column.list.MinBy(cell => MathF.Abs(cell.Node.Box.Y))!;
                Assert.Equal(
                    (
                        texts.GetSkillName(column.Offer),
                        texts.GetSkillContent(column.Offer),
                        SpriteManager.GetSkillIconByID(column.Offer)
                    ),
                    (column.text.Text, column.content.Text, shown.image.Sprite)
                );
            }
        }
        // At least 1, or the loop compared nothing; at most 60, so clicks were refused in 30 or
        // more of the 90 frames.
        Assert.InRange(tappable, 1, 60);
        var offer = ui.columns[2].Offer;
        game.Click(ui.skillbutton[2]);
        Assert.Equal(offer, game.Hero.GetSkillList().Last());
    }
}
