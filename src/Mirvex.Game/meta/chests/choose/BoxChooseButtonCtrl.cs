/*
 * Shows one timed box as a card with its picture, name, price and countdown. Init binds the card
 * to a box and reads its times once; Tick then works out the remaining wait and swaps the price
 * for the free label when it reaches zero. The button on the card has no click handler here.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A timed box with its gold price and the wait for its next free opening.</summary>
public sealed class BoxChooseButtonCtrl : Component
{
    Image picture;
    Label Text_Get;
    Label Text_FreeTime;
    Node Text_FreeGet;
    GoldTextCtrl price;
    LocalSave.TimeBoxType? type;
    long startTime;
    long waitTime;
    long shownSeconds;

    public static Node Build(out BoxChooseButtonCtrl choice)
    {
        choice = new();
        var face = Column(
            Kit.Small(out choice.Text_Get),
            Kit.Small("m_free").As(out choice.Text_FreeGet),
            Kit.Price(out choice.price, Theme.BodySize)
        );
        return Kit.Card(
                Kit.Glow(Kit.Picture(out choice.picture, 176), 260),
                Kit.Quiet(out choice.Text_FreeTime),
                Spacer(),
                Kit.Button(Tone.Other, out ButtonCtrl _, face)
            )
            .Having(choice);
    }

    /// <summary>
    /// The -1 can't equal a remaining time, which is zero or more, so the first tick after this
    /// writes the countdown.
    /// </summary>
    public void Init(LocalSave.TimeBoxType box)
    {
        (type, shownSeconds) = (box, -1);
        picture.Sprite = BoxOpenBoxAniCtrl.SpriteOf(box);
        Text_Get.Text = GameLogic.Hold.Language.GetLanguageByTID(
            Enum.IsDefined(box) ? "BoxChoose_Name1" : "BoxChoose_Name10"
        );
        price.SetValue(GameConfig.GetBoxChooseGold(box));
        (Text_FreeGet.Active, Text_FreeTime.Node.Active, price.Node.Active) = (false, false, true);
        (startTime, waitTime) = (LocalSave.Instance.GetTimeBoxTime(box), GameConfig.GetBoxChooseTime(box));
    }

    protected override void Tick()
    {
        // Without a running wait the card stays as it was last set, with the price shown after
        // Init. Testing for long.MaxValue first also keeps it out of the sum below, which would
        // overflow.
        if (type is not { } box || startTime == long.MaxValue || LocalSave.Instance.IsTimeBoxMax(box))
            return;
        // With a start of 1000, a wait of 600 and a time of 1400, 200 remain; from 1600 on it is
        // 0.
        var remaining = Math.Max(startTime + waitTime - Utils.GetTimeStamp(), 0);
        // Spares the labels a rewrite on ticks within the same second.
        if (remaining == shownSeconds)
            return;
        shownSeconds = remaining;
        Text_FreeTime.Node.Active = price.Node.Active = remaining > 0;
        Text_FreeGet.Active = remaining == 0;
        Text_FreeTime.Text = GameLogic.Hold.Language.GetLanguageByTID(
            "BoxChoose_FreeTime",
            Utils.GetSecond3String(remaining)
        );
    }
}
