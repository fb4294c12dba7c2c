/*
 * Draws a talent card from its saved data, for the talent page and for the level-up window.
 * InitCard sets everything that depends on the card and can be called again on the same cell,
 * which is how a drawn card is turned face up. Taps are passed on through Event_Click with the
 * cell itself, so the listener can read carddata and the cell's position.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ScrollIntCardCtrl : ScrollIntCtrl<CardOneCtrl>;

/// <summary>One talent card: face up with its level once it is owned, else face down.</summary>
public sealed class CardOneCtrl : Component
{
    public const string Resource = "UIPanel/CardUI/CardOne";
    public const float Height = 208;

    const int FallbackIcon = 101;

    /// <summary>
    /// Indexed by quality minus one, so quality must be 1 to 3: quality 2 takes the second colour.
    /// Another value throws in InitCard.
    /// </summary>
    static readonly Color[] mLevelColors = [Color.White, Color.Hex(0x49ffa1), Color.Hex(0xef42ff)];

    public ButtonCtrl button;
    public Image Image_Icon;
    public Image Image_Quality;
    public Node Image_Unknow;
    public Label Text_Level;
    public Label Text_Name;
    public FadeGroup mCanvas;
    public Action<CardOneCtrl>? Event_Click;

    /// <summary>
    /// Starts as an empty card, so it is not null before the first InitCard.
    /// </summary>
    public LocalSave.CardOne carddata { get; private set; } = new();

    public static string NameOf(LocalSave.CardOne card) =>
        GameLogic.Hold.Language.GetLanguageByTID(card.Unlock ? $"宝物名称{card.CardID}" : "CardUI_Lock");

    public void InitCard(LocalSave.CardOne card)
    {
        carddata = card;
        // Undoes a fade left on a reused cell. The level-up window sets alpha to 0 after this
        // call, not before.
        mCanvas.Alpha = 1;
        // A card without a picture of its own gets the fallback icon.
        Image_Icon.Sprite = Assets.Load<Sprite>($"cardui/{card.CardID}") ?? SpriteManager.GetCard(FallbackIcon);
        Image_Quality.Sprite = SpriteManager.GetCard($"CardUI_Quality{card.data.Quality}");
        Image_Quality.Node.Active = Image_Icon.Node.Active = card.Unlock;
        Image_Unknow.Active = !card.Unlock;
        Text_Level.Text =
            card.IsMaxLevel ? "Max"
            : card.Unlock ? $"Lv {card.level}"
            : "";
        Text_Level.Color = mLevelColors[card.data.Quality - 1];
        Text_Name.Text = NameOf(card);
        Text_Name.Color = card.Unlock ? Theme.Text : Theme.Quiet;
        // The name is shown again on each call, so a caller that wants it hidden must call
        // SetNameShow(false) afterwards.
        SetNameShow(true);
    }

    public void SetNameShow(bool on) => Text_Name.Node.Active = on;

    /// <summary>
    /// Event_Click is read at the moment of the tap, so the owner can assign it after the cell is
    /// created.
    /// </summary>
    protected override void Created() => button.onClick = () => Event_Click?.Invoke(this);

    [Template(Resource)]
    static Node Build()
    {
        var cell = new CardOneCtrl();
        var face = Frame(
            "Face",
            Icon("cardui/CardUI_Back").Fill().As(out cell.Image_Unknow),
            Icon("cardui/CardUI_Quality1").Fill().As(out cell.Image_Quality),
            Kit.Picture(out cell.Image_Icon, 108).Pin(Anchor.Center, y: 30),
            Kit.Small(out cell.Text_Level).FontSized(24).Pin(Anchor.Bottom, y: 44),
            Kit.Small(out cell.Text_Name).FontSized(19).AtMost(128).Pin(Anchor.Bottom, y: 18)
        );
        return Kit.Tappable(out cell.button, face)
            .Named("CardOne")
            .Sized(156, Height)
            .Having(out cell.mCanvas)
            .Having(cell);
    }
}
