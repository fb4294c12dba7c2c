/*
 * Fills one row of the bonus list, either for the golden pass or for a hero. Each Init method
 * works out whether the player owns the source, lets Show set the texts, colours and visibility,
 * and then points the button at the window where the source can be had. The handler is assigned,
 * not added, so a row can be filled again on a later opening.
 */
using System.Globalization;

namespace Mirvex;

public sealed class AdHarvestInfinity : InfinityBase<PropOneEquip>;

/// <summary>One source of a patrol bonus: lit when the player has it, and otherwise with a way to get it.</summary>
public sealed class AdHarvestOneCtrl : Component
{
    public ButtonCtrl goToBtn;

    Image Image_Icon;
    Label titleTxt;
    Label revenueTxt;
    Node check;

    public static Node Build()
    {
        var row = new AdHarvestOneCtrl();
        return Kit.ListRow(
                Kit.Picture(out row.Image_Icon, 80),
                Kit.Lines(Kit.Heading(out row.titleTxt), Kit.Small(out row.revenueTxt)),
                Kit.Button(Tone.Other, out row.goToBtn, "m_goto", ButtonSize.Small),
                Kit.Glyph("check", 56).Tinted(Theme.Gain).As(out row.check)
            )
            .Having(row);
    }

    public void InitGoldenPass()
    {
        var owned = LocalSave.Instance.Season.GoldenPass == 1;
        // The bonus text is a kind and a percentage: "1:10" reads as 10 percent more coin revenue.
        Show("m_goldenPassTitle", SpriteManager.GetMain("goldpass_icon1"), "1:10", owned);
        goToBtn.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Season);
    }

    public void Init(HeroInfo hero)
    {
        var owned = LocalSave.Instance.mHero.Owned(hero.heroId) != null;
        Show(hero.heroName, SpriteManager.GetHero(hero.heroIcon), hero.harvestAdd, owned);
        goToBtn.onClick = () =>
        {
            // The patrol window is closed and the main screen told to go to equipment before the
            // hero window opens.
            WindowUI.CloseWindow(WindowID.WindowID_AdHarvest);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoEquipment);
            WindowUI.ShowWindow(WindowID.WindowID_Hero);
        };
    }

    /// <summary>
    /// Needs exactly two parts with a kind from 1 to 4. Anything else, such as "5:10" or "1:10:2",
    /// gives an empty text, and Show then hides that line.
    /// </summary>
    static string Describe(string bonus) =>
        bonus.Split(':') switch
        {
            ["1", var percent] => Describe("m_coinRevenue", percent),
            ["2", var percent] => Describe("m_expRevenue", percent),
            ["3", var percent] => Describe("m_equipRevenue", percent),
            ["4", var percent] => Describe("m_stoneRevenue", percent),
            _ => "",
        };

    /// <summary>
    /// Parsed with the invariant culture, so "2.5" means two and a half whatever the device's
    /// locale. A percentage that does not parse is shown as it stands, with a percent sign.
    /// </summary>
    static string Describe(string textId, string percent) =>
        $"{DictManager.GetLanaguageByID(textId)} +{(float.TryParse(percent, CultureInfo.InvariantCulture, out var share) ? GameLogic.Hold.Language.Percent(share) : $"{percent}%")}";

    /// <summary>
    /// The button and the check mark exclude each other: a row offers the way to a source only
    /// while it is not owned.
    /// </summary>
    void Show(string titleId, Sprite? icon, string bonus, bool owned)
    {
        titleTxt.Text = DictManager.GetLanaguageByID(titleId);
        (Image_Icon.Sprite, Image_Icon.Color) = (icon, owned ? Color.White : Color.Hex(0x8884a8));
        (revenueTxt.Text, revenueTxt.Color) = (Describe(bonus), Color.Hex(owned ? 0x91f92eu : 0x989898u));
        revenueTxt.Node.Active = revenueTxt.Text != "";
        (goToBtn.Node.Active, check.Active) = (!owned, owned);
    }
}
