/*
 * Builds the card of a box and keeps its buttons, badges, prices and countdown in step with the
 * player's stock. Build creates two pairs of key and diamond buttons, and UpdateBox shows at most
 * one button of them, depending on free openings and keys. Created sends the clicks to Click,
 * where the opening begins. Build has to come before Init, which writes to the controls it fills.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public abstract partial class ShopItemDiamondBoxBase
{
    public ButtonCtrl Button_Free;
    public CountDownCtrl mCountDownCtrl;

    readonly PayButtons big = new();
    readonly PayButtons small = new();
    RedNodeCtrl freeBadge;
    Node hasAd;
    (long Seconds, DeviceLanguage Language) shownTime;

    /// <summary>Of each pair, the small one stands beside the free button and the big one alone.</summary>
    public ButtonCtrl Button_Key => Shown.Key;
    /// <summary>
    /// Which button this returns changes with FreeOpens, so a kept reference may later be the
    /// hidden one.
    /// </summary>
    public ButtonCtrl Button_Diamond => Shown.Diamond;

    /// <summary>The end of its text ids.</summary>
    protected abstract string Size { get; }
    protected abstract Color Hue { get; }
    /// <summary>
    /// The number after the slash in the key count. It only informs; OnClickButton decides how many
    /// keys are spent.
    /// </summary>
    protected virtual int KeysPerClick => 1;

    PayButtons Shown => FreeOpens > 0 ? small : big;

    public Node Build() =>
        Kit.Card(
                Hue,
                Kit.Heading($"shopui_diamondbox_title_{Size}"),
                Kit.Glow(Icon(BoxOpenBoxAniCtrl.SpriteOf(Type)).Sized(192, 160), 300),
                Kit.Body($"shopui_diamondbox_content_{Size}").FontSized(Theme.QuietSize),
                Footnote(),
                Spacer(),
                Kit.CountDown(out mCountDownCtrl).Tall(44),
                Row(
                        Space.Small,
                        Kit.Button(
                                Tone.Other,
                                out Button_Free,
                                Row(Space.Tiny, Kit.Glyph("video", 32).As(out hasAd), Kit.Small("m_free")),
                                ButtonSize.Small
                            )
                            .GrowWide()
                            .Tall(92)
                            .Badged(out freeBadge),
                        KeyButton(small, "m_free", ButtonSize.Small),
                        DiamondButton(small, ButtonSize.Small),
                        KeyButton(big, "商店_免费抽取", ButtonSize.Medium),
                        DiamondButton(big, ButtonSize.Medium)
                    )
                    .GrowWide()
            )
            .Having(this);

    /// <summary>
    /// With one free opening and 3 keys, the free button and the small key button show, the latter
    /// with "3/1". With neither, only the big diamond button is left. Has to run after each change
    /// of keys or free openings.
    /// </summary>
    public void UpdateBox()
    {
        Button_Free.Node.Active = FreeOpens > 0;
        // The same test as in StartOpen: whoever has GoldenPass 1 opens without an advert, so the
        // video sign goes.
        hasAd.Active = Profile.Season.GoldenPass != 1;
        ShowCount(freeBadge, FreeOpens);
        foreach (var pair in (ReadOnlySpan<PayButtons>)[big, small])
        {
            pair.Key.Node.Active = pair == Shown && Keys > 0;
            pair.Diamond.Node.Active = pair == Shown && Keys < 1;
            pair.KeyCount.Text = $"{Keys}/{KeysPerClick}";
            ShowCount(pair.KeyBadge, Keys);
        }
    }

    /// <summary>
    /// Hidden here; a box with a line of its own to show overrides it.
    /// </summary>
    protected virtual Node Footnote() => Frame("Footnote").Hidden();

    protected override void Created()
    {
        Button_Free.onClick = () => Click(OpenBoxType.ad);
        // Both pairs share their handlers, so it doesn't matter which one is visible.
        big.Key.onClick = small.Key.onClick = () => Click(OpenBoxType.key);
        big.Diamond.onClick = small.Diamond.onClick = () => Click(OpenBoxType.diamond);
    }

    static void ShowCount(RedNodeCtrl badge, int count)
    {
        badge.Value = count;
        badge.SetType(RedNodeType.eRedCount);
    }

    /// <summary>
    /// The price stays unset until Init calls ShowPrice.
    /// </summary>
    static Node DiamondButton(PayButtons pair, ButtonSize size) =>
        Kit.PriceButton(Tone.Main, out pair.Diamond, out pair.Price, Kit.Small("商店_抽一次"), size)
            .GrowWide()
            .Tall(92);

    Node KeyButton(PayButtons pair, string captionId, ButtonSize size) =>
        Kit.Button(
                Tone.Main,
                out pair.Key,
                Column(
                    Kit.Small(captionId),
                    Row(Space.Tiny, Icon(BoxOpenBoxAniCtrl.KeyOf(Type)).Sized(36), Kit.Small(out pair.KeyCount))
                ),
                size
            )
            .GrowWide()
            .Tall(92)
            .Badged(out pair.KeyBadge);

    /// <summary>
    /// Fills the hidden pair too, so that swapping pairs needs no new price. It is the price of a
    /// run's first opening, which a click on the card charges because OnClickButton resets the
    /// count.
    /// </summary>
    void ShowPrice(int price)
    {
        foreach (var pair in (ReadOnlySpan<PayButtons>)[big, small])
        {
            pair.Price.SetCurrencyType(CurrencyType.Diamond);
            pair.Price.SetValue(price);
        }
    }

    void ShowTimeLeft(long seconds)
    {
        var language = GameLogic.Hold.Language;
        // Tick comes here again and again, so the text is rebuilt only for a new second or
        // language. Tick passes at least 1, so the initial 0 can't suppress the first text.
        if (shownTime == (seconds, language.CurrentLanguage))
            return;
        shownTime = (seconds, language.CurrentLanguage);
        mCountDownCtrl.Refresh(seconds);
        mCountDownCtrl.Text_Time.Text = language.GetLanguageByTID(
            "diamondbox1_freetime",
            mCountDownCtrl.GetTimeString()
        );
    }

    /// <summary>
    /// The controls of one key and diamond pair. They are null until Build has passed them as out
    /// arguments.
    /// </summary>
    sealed class PayButtons
    {
        public ButtonCtrl Key = null!;
        public Label KeyCount = null!;
        public RedNodeCtrl KeyBadge = null!;
        public ButtonCtrl Diamond = null!;
        public GoldTextCtrl Price = null!;
    }
}
