/*
 * Fills and places the bubble that explains a talent card. The talent page calls Init with the
 * tapped cell, which moves this node onto the card, writes the texts and nudges the body sideways
 * to stay on screen, and then calls Show. Body and tail hang under one child node, so a single
 * switch shows or hides both.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The bubble over a tapped talent card that says what it does.</summary>
public sealed class CardInfoCtrl : Component
{
    const float Width = 400;
    const float Lift = CardOneCtrl.Height / 2 - 8;

    public Node child;
    public Node bgparent;
    public Label Text_Name;
    public Label Text_Info;

    public void Show(bool on)
    {
        // Off first, so that it pops again for the next card.
        child.Active = false;
        child.Active = on;
    }

    public void Init(CardOneCtrl cell)
    {
        var card = cell.carddata;
        Node.Position = cell.Node.Position;
        // A card not yet owned gets "?" as its title, and its body is the locked text that NameOf
        // returns for it.
        Text_Name.Text = card.Unlock ? CardOneCtrl.NameOf(card) : "?";
        Text_Info.Text = card.Unlock ? Describe(card) : CardOneCtrl.NameOf(card);
        // From the page's middle, which is the screen's except while the pages slide.
        var x = Node.LocalPosition.X;
        // Only the body shifts; the tail stays over the card. On a screen 720 wide reach is 160,
        // so a card at x = 200 gets an offset of 160 - 200 = -40. The screen must be at least
        // Width wide, since Math.Clamp throws when its minimum exceeds its maximum.
        var reach = (App.ScreenWidth - Width) / 2;
        bgparent.Box.X = Math.Clamp(x, -reach, reach) - x;
    }

    internal static Node Build(out CardInfoCtrl info)
    {
        info = new();
        var body = Column(
                Space.Tiny,
                Text("", Theme.HeadingSize, Theme.Ink, TextStyle.Heavy).As(out info.Text_Name),
                Kit.Body(out info.Text_Info).FontSized(24).Colored(Theme.Ink)
            )
            .Padded(Space.Large, Space.Medium)
            .Wide(Width)
            .Backed("kit/bubble")
            .Pin(Anchor.Center, y: Lift, pivot: Anchor.Bottom)
            .As(out info.bgparent);
        var tail = Icon("kit/bubble_tail").Pin(Anchor.Center, y: Lift - 19, pivot: Anchor.Bottom);
        return Frame("Info", Frame("child", body, tail).Fill().Popping().Hidden().As(out info.child))
            .Sized(0)
            .Pin(Anchor.Center)
            .Having(new FadeGroup { BlocksPointer = false })
            .Having(info);
    }

    static string Describe(LocalSave.CardOne card) =>
        GameLogic.Hold.Language.GetLanguageByTID(
            $"宝物描述{card.CardID}",
            card.IsPatrol ? [] : [.. Enumerable.Range(0, card.AttributeCount).Select(card.GetNextAttribute)]
        );
}
