/*
 * Sets up shop boxes and patrols for a caller to examine, and doubles a button's click. The
 * methods that return the host can be chained.
 */
namespace Mirvex.Dev;

public sealed partial class GameHost
{
    /// <summary>Shows the shop's box offers alone.</summary>
    public (ShopItemDiamondBoxBase Normal, ShopItemDiamondBoxBase Large, OpenLargeBoxTen Ten) BoxOffers()
    {
        var page = Kit.Page();
        GameNode.m_Front.With(Kit.Layers(Kit.Backdrop(), page));
        var boxes = Assets
            .Require<Template>("UIPanel/ShopUI/ShopOneDiamondBox")
            .Instantiate(page)
            .Require<ShopOneDiamondBox>();
        var ten = Assets
            .Require<Template>("UIPanel/ShopUI/OpenLargeBoxTen")
            .Instantiate(page)
            .Require<OpenLargeBoxTen>();
        // The offers are read from the list only after Init and Settle have run.
        boxes.Init();
        Settle();
        return (boxes.list[0], boxes.list[1], ten);
    }

    /// <summary>Two clicks that fall into one frame.</summary>
    public GameHost ClickTwice(ButtonCtrl button)
    {
        var click = button.onClick;
        // Joining the delegate to itself runs the handler twice in one call; the single one is put
        // back once Click has stepped its frames.
        button.onClick = click + click;
        Click(button);
        button.onClick = click;
        return this;
    }

    /// <summary>Gives the patrol talent and lets the patrol run.</summary>
    public GameHost Patrolled(TimeSpan span, int level = 4)
    {
        for (var i = 0; i < level; i++)
            Profile.AddCard(Profile.Card_GetHarvestID(), 1);
        Profile.mHarvest.Unlock();
        // The clock moves after the unlock, so the whole span falls within the unlocked patrol.
        Time.Advance(span);
        return this;
    }
}
