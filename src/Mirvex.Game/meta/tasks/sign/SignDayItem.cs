/*
 * Shows one day of the sign-in cycle as a card with its reward. Build makes the card, and Init
 * fills it from a SignInfo and the save. Claiming is left to SignClaim, whose IsDue and NextDay
 * decide which card is lit.
 */
using System.Globalization;
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One day of the sign-in cycle: claimed, today's, or still to come.</summary>
public sealed class SignDayItem : Component
{
    static readonly Color Blue = Color.Hex(0x70fdff);
    static readonly Color Yellow = Color.Hex(0xfff559);

    public ButtonCtrl itemBtn;
    public Label day;
    public Label count;
    public Image icon;
    public Node clame;
    public Node todayLight;

    public static Node Build()
    {
        var cell = new SignDayItem();
        var face = Kit.Card(
            Frame(
                    "Today",
                    Icon("kit/glow").Tinted(Theme.Gold with { A = 0.6f }).Sized(200).Pin(Anchor.Center),
                    Kit.Highlight()
                )
                .Fill()
                .As(out cell.todayLight),
            Kit.Small(out cell.day),
            Kit.Picture(out cell.icon, 88),
            Kit.Heading(out cell.count),
            Kit.Veil(Kit.Glyph("check", 80).Tinted(Theme.Gain)).As(out cell.clame)
        );
        return Kit.Tappable(out cell.itemBtn, face).Having(cell);
    }

    public void Init(SignInfo info)
    {
        // Once today's gift is taken IsDue is false, so no card is lit although NextDay already
        // names the following one.
        var today = SignClaim.IsDue && SignClaim.NextDay == info;
        day.Text = string.Format(CultureInfo.InvariantCulture, DictManager.GetLanaguageByID("m_day"), info.id);
        day.Color = today ? Yellow : Blue;
        count.Text = $"x{info.rewardCount}";
        icon.Sprite = SpriteManager.GetIconSprite(info.rewardId);
        todayLight.Active = today;
        // Ids count from 1: a SignCount of 3 veils days 1 to 3 and leaves day 4 as the next.
        clame.Active = info.id <= LocalSave.Instance.Sign.SignCount;
        // Set here because it needs the day's reward. A click explains the item and claims
        // nothing.
        itemBtn.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_ItemTip, new ItemTipProxy(new(info.rewardId)));
    }
}
