/*
 * Builds the template for each kind of flying icon, which differ only in sprite and in clip: the
 * gold one flips and the others rock. The flights elsewhere in this class move and fade the built
 * node.
 */
namespace Mirvex;

// The icons themselves.
public sealed partial class CurrencyFlyCtrl
{
    const string SpinClip = "CurrencyFlyRotate";
    const float IconSize = 64;

    /// <summary>
    /// Starts and ends at full width, as Rock does at -14, so the loop has no jump.
    /// </summary>
    static readonly Clip Flip = new Clip(SpinClip, 0.6f, loops: true).Key("Icon", Channel.ScaleX, 1, 0.35f, 1);
    static readonly Clip Rock = new Clip(SpinClip, 0.8f, loops: true).Key("Icon", Channel.Roll, -14, 14, -14);

    [Template(IconFolder + "CurrencyFly_Gold")]
    static Node BuildGold() => BuildIcon("Currency_Gold", Flip);

    [Template(IconFolder + "CurrencyFly_Diamond")]
    static Node BuildDiamond() => BuildIcon("Currency_Diamond", Rock);

    [Template(IconFolder + "CurrencyFly_Key")]
    static Node BuildKey() => BuildIcon("Currency_Key", Rock);

    [Template(IconFolder + "CurrencyFly_LevelExp")]
    static Node BuildExperience() => BuildIcon("Currency_Exp", Rock);

    [Template(IconFolder + "Currency_taskPoint")]
    static Node BuildTaskPoint() => BuildIcon("Currency_taskPoint", Rock);

    /// <summary>
    /// The FadeGroup is required: both the reward bursts and the bar's own flights set their alpha
    /// through it.
    /// </summary>
    static Node BuildIcon(string sprite, Clip spin) =>
        Ui.Frame(sprite, Ui.Icon($"uicommon/{sprite}").Sized(IconSize))
            .Pin(Anchor.Center)
            .Having(new FadeGroup())
            .Playing(spin);
}
