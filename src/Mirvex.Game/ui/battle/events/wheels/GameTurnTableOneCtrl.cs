/*
 * Draws one wheel slot from its TurnTableData as either an icon or an equipment item, with a
 * number for amounts. Init stores the data and draws it at once, except for the Get type, which
 * first plays a short pop and then swaps the picture for a tick. The wheel reads mData back to
 * learn what was won.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Shows one slot of a wheel.</summary>
public sealed class GameTurnTableOneCtrl : Component
{
    const float PopTime = 0.18f;

    public Image Image_Icon;
    public Label Text_Value;

    PropOneEquip item;
    Tween? pop;

    /// <summary>
    /// Starts as Empty, so it can be read before Init.
    /// </summary>
    public TurnTableData mData { get; private set; } = new(TurnTableType.Empty);

    public static Node Build(out GameTurnTableOneCtrl slot)
    {
        slot = new();
        return Column(
                Kit.Picture(out slot.Image_Icon, 104),
                Kit.Prop(out slot.item, 100).Hidden(),
                Kit.Heading(out slot.Text_Value)
            )
            .Having(slot);
    }

    public void Init(TurnTableData data)
    {
        mData = data;
        // A slot may be refilled in the middle of a pop. Without the kill and the reset it could
        // keep a wrong scale, and the old callback would still run.
        pop?.Kill();
        Node.LocalScale = Vector3.One;
        if (data.type != TurnTableType.Get)
        {
            Show();
            return;
        }
        // The old picture stays up for both halves of the pop, 0.36 seconds in all, although mData
        // already holds Get.
        pop = new Sequence()
            .InRealTime()
            .Append(Node.TweenScale(1.3f, PopTime))
            .Append(Node.TweenScale(1, PopTime))
            .Call(Show);
    }

    protected override void Destroyed() => pop?.Kill();

    void Show()
    {
        Text_Value.Text = $"x{mData.value}";
        // Only these types hold an amount; for a skill slot the value is an id that players
        // shouldn't see.
        Text_Value.Node.Active =
            mData.type is TurnTableType.ExpBig or TurnTableType.ExpSmall or TurnTableType.Gold or TurnTableType.Diamond;
        item.Node.Active = mData.drop != null;
        Image_Icon.Node.Active = mData.drop == null;
        if (mData.drop is { } drop)
        {
            item.InitEquip(drop.id, drop.count);
            item.SetButtonEnable(false);
        }
        else
            Image_Icon.Sprite = mData.Skill is { } skill ? SpriteManager.GetSkillIconByID(skill) : IconOf(mData.type);
    }

    static Sprite? IconOf(TurnTableType type) =>
        type switch
        {
            TurnTableType.Gold => SpriteManager.GetUICommon("Currency_Gold"),
            TurnTableType.Diamond => SpriteManager.GetUICommon("Currency_Diamond"),
            TurnTableType.Get => SpriteManager.GetBattle("GameTurn_Tick"),
            TurnTableType.Boss => SpriteManager.GetBattle("GameTurn_Monster"),
            TurnTableType.ExpBig or TurnTableType.ExpSmall or TurnTableType.Hitted => SpriteManager.GetBattle(
                $"GameTurn_{type}"
            ),
            >= TurnTableType.Reward_Gold2 => SpriteManager.GetBattle($"{type}"),
            _ => SpriteManager.GetBattle("GameTurn_Empty"),
        };
}
