/*
 * Animates the box in the opening windows and maps box types to their sprites. Open resets the
 * box, plays the drop clip and then the rattle clip, and swaps in the open sprite with its light
 * effects. The caller chains its own steps onto the returned sequence and may call Vanish at the
 * end. Clips and sequences run in real time, so both keep the same pace.
 */
using static Mirvex.Engine.Ui;
using static Mirvex.LocalSave;

namespace Mirvex;

/// <summary>The box of the opening windows: it drops in, rattles and bursts open.</summary>
public sealed class BoxOpenBoxAniCtrl : Component
{
    const float ShowSeconds = 0.9f;
    const float OpenSeconds = 0.75f;

    /// <summary>
    /// Pairs are a time and a value: the box falls from 900 to the floor in 0.3 seconds, bounces to
    /// 46 and rests from 0.58. The stretch flattens it to 0.72 just after it lands.
    /// </summary>
    static readonly Clip BoxOpenShow = new Clip(nameof(BoxOpenShow), ShowSeconds)
        .Drive(
            "",
            static (node, y) => node.Box.Y = y,
            (0, 900),
            (0.15f, 620),
            (0.3f, 0),
            (0.45f, 46),
            (0.58f, 0),
            (0.9f, 0)
        )
        .Key("", Channel.Stretch, (0, 1.2f), (0.28f, 1.2f), (0.34f, 0.72f), (0.46f, 1.08f), (0.6f, 0.92f), (0.75f, 1));

    /// <summary>
    /// Runs 0.3 seconds past OpenSeconds, so the box still settles after the sequence has ended.
    /// The stretch leaps from 0.76 to 1.22 between 0.72 and 0.8, around the sprite change at 0.75.
    /// </summary>
    static readonly Clip BoxOpenOpen = new Clip(nameof(BoxOpenOpen), OpenSeconds + 0.3f)
        .Key("", Channel.Roll, 0, 3, -4, 5, -6, 8, -9, 10, -8, 0, 0, 0, 0, 0)
        .Key("", Channel.Stretch, (0, 1), (0.5f, 0.94f), (0.72f, 0.76f), (0.8f, 1.22f), (0.92f, 0.95f), (1.05f, 1));

    Image image;
    ClipPlayer animator;
    Node flash;
    Node opening;

    public static Sprite? SpriteOf(TimeBoxType type) => SpriteManager.GetUICommon(NameOf(type));

    /// <summary>
    /// Types other than the large box get the normal key, as NameOf does with the sprite.
    /// </summary>
    public static Sprite? KeyOf(TimeBoxType type) =>
        SpriteManager.GetUICommonCurrency(
            type == TimeBoxType.BoxChoose_DiamondLarge ? CurrencyType.DiamondBoxLarge : CurrencyType.DiamondBoxNormal
        );

    public static Node Build(out BoxOpenBoxAniCtrl box)
    {
        box = new() { animator = new(BoxOpenShow, BoxOpenOpen) { UsesRealTime = true } };
        return Frame(
                "Box",
                BoxEffects.Build("ui-glow", 1.3f).As(out box.opening),
                Icon().Sized(384, 320).Pin(Anchor.Center).As(out box.image).Having(box.animator),
                BoxEffects.Build("ui-burst", 2).As(out box.flash)
            )
            .Having(box);
    }

    /// <summary>Starts over. The sequence ends as the lid flies open, for the caller to go on from.</summary>
    public Sequence Open(TimeBoxType type, SequencePool owner)
    {
        Node.Active = true;
        // Undoes Vanish, which leaves the box at zero scale.
        Node.LocalScale = Vector3.One;
        // The effects play when they are shown, so they must be hidden first to play again.
        flash.Active = opening.Active = false;
        image.Sprite = SpriteOf(type);
        Play(BoxOpenShow, SoundId.BoxLands);
        // Taken from the caller's pool, so that clearing the pool stops the opening too. The lid
        // opens after 0.9 + 0.75 = 1.65 seconds.
        return owner
            .Get()
            .InRealTime()
            .Wait(ShowSeconds)
            .Call(() => Play(BoxOpenOpen, SoundId.BoxRattles))
            .Wait(OpenSeconds)
            .Call(() =>
            {
                GameLogic.Hold.Sound.PlayUI(SoundId.BoxBursts);
                image.Sprite = SpriteManager.GetUICommon($"{NameOf(type)}_open");
                flash.Active = opening.Active = true;
            });
    }

    /// <summary>
    /// Returned for the caller to put in its sequence, and shrinks the box together with its
    /// effects.
    /// </summary>
    public Tween Vanish() => Node.TweenScale(0, 0.25f).Eased(Ease.Linear);

    static string NameOf(TimeBoxType type) =>
        type == TimeBoxType.BoxChoose_DiamondLarge ? "shop_box5_1" : "shop_box4_1";

    void Play(Clip state, int sound)
    {
        GameLogic.Hold.Sound.PlayUI(sound);
        animator.Restart(state.Name);
    }
}
