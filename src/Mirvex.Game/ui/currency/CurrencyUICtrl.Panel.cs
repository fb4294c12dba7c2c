/*
 * Builds the node trees for the three variants of the currency bar. Each template goes through
 * Strip, which lays out level, keys, gold and diamonds and, through out arguments, fills the
 * fields that the rest of the class reads and writes. The variants differ only in the backing and
 * in which parts are active.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class CurrencyUICtrl
{
    /// <summary>
    /// One full turn in half a second, so the icon ends looking as it began. The CurrencyKeyRotate
    /// notification restarts it by this name.
    /// </summary>
    static readonly Clip KeyRotate = new Clip(KeyRotateClip, 0.5f).Key("", Channel.Roll, 0, -360);

    [Template("UIPanel/CurrencyUIPanel")]
    static Node Build() => Panel<CurrencyUICtrl>(ui => ui.Strip().Backed("currency/strip"));

    /// <summary>Without the strip, for screens that bring their own.</summary>
    [Template("UIPanel/CurrencyEquipUIPanel")]
    static Node BuildBare() => Panel<CurrencyUICtrl>(ui => ui.Strip());

    [Template("UIPanel/CurrencyBattleKeyUIPanel")]
    static Node BuildKeysOnly() =>
        Panel<CurrencyUICtrl>(ui =>
        {
            var strip = ui.Strip().Justified(Justify.Center);
            // The other parts are switched off, not left out, because UpdateCurrency still writes
            // to their labels in this variant.
            foreach (var part in strip.Children)
                part.Active = part == ui.Button_Key.Node;
            ui.Button_Key.Node.AtMost(width: 200);
            return strip;
        });

    Node Strip() =>
        Row(
                Space.Small,
                CurrencyLevelCtrl.Build(out mLevelCtrl, out Image_Exp),
                Keys().GrowWide(1.1f),
                Counter(out Button_Gold, "Currency_Gold", out Image_Gold, out Text_Gold).GrowWide(1.15f),
                Counter(out Button_Diamond, "Currency_Diamond", out Image_Diamond, out Text_Diamond)
            )
            .Padded(new Edges(Left: 12, Right: 12, Bottom: Space.Tiny))
            .Tall(Theme.TopBarHeight)
            .Dock(Anchor.Top);

    Node Keys()
    {
        // The pill's amount label goes to a local, since the ProgressTextCtrl writes the key count
        // and not this class directly.
        var counter = Counter(out Button_Key, "Currency_Key", out Image_Key, out var count).Having(out mProgressCtrl);
        mProgressCtrl.text = count;
        keyrotate = Image_Key.Node.Add(new ClipPlayer(KeyRotate));
        return counter.With(
            Kit.Small(out Text_Time).FontSized(18).Colored(Theme.Quiet).Pin(Anchor.Bottom, 4, -4, Anchor.Center),
            Row(Icon("uicommon/Currency_Key").Sized(44), Kit.Heading(out Text_UseKey).Colored(Theme.Rose))
                .Having(out mUseKey)
                .Pin(Anchor.Center)
        );
    }

    Node Counter(out ButtonCtrl button, string sprite, out Image icon, out Label amount)
    {
        // Kept in a list so that UpdateCurrency can switch the plus marks together. The row below
        // picks up the one just added as its last child.
        plusMarks.Add(Icon("currency/plus").Sized(36));
        return Kit.Tappable(
            out button,
            Row(
                    Space.Tiny,
                    Plate("kit/pill").Fill(new Edges(16, 6, 0, 6)),
                    Icon($"uicommon/{sprite}").Sized(52).As(out icon),
                    Kit.Heading(out amount).FontSized(Theme.BodySize).GrowWide(),
                    plusMarks[^1]
                )
                .Padded(new Edges(Right: 6))
                .GrowWide()
        );
    }
}
