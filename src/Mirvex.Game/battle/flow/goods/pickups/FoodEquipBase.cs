/*
 * Shows the item that a drop carries. OnInit takes the icon from the payload, OnDropEnd adds a
 * name label and a beam when the pickup touches down, and the two are given back at different
 * moments: the beam when absorption starts, the label when the pickup is deactivated.
 */
namespace Mirvex;

/// <summary>A piece of gear or a material, which lies in a beam of light under its name.</summary>
public sealed class FoodEquipBase : FoodBase
{
    public const int TemplateId = 1010101;

    const float IconSize = 1.05f;

    public SpriteRenderer sprite;

    Node? effect;
    Node? nameLabel;

    /// <summary>
    /// Slower than the base: a hop of 0.4 seconds, a hang until 0.7, and a flight that gains speed
    /// at 0.3 of the usual rate.
    /// </summary>
    public FoodEquipBase() => (flyDelayTime, flyTime, flySpeed) = (0.7f, 0.4f, 0.3f);

    public LocalSave.EquipOne? equipone { get; private set; }

    protected override void OnInit()
    {
        equipone = data as LocalSave.EquipOne;
        sprite.Sprite = equipone?.Icon;
        sprite.Size = new(IconSize);
        // A wrong payload is reported but not thrown; the pickup then lies there without icon,
        // label or beam.
        if (equipone == null)
            SdkManager.Bugly_Report("FoodEquipBase.cs", "[data] is not [LocalSave.EquipOne] type.");
    }

    protected override void OnDropEnd()
    {
        if (equipone == null)
            return;
        // The label hangs under GameNode.m_HP and not under this node, so it has to be returned
        // separately.
        nameLabel = GameLogic.PlayEffect(EquipNameCtrl.Resource, GameNode.m_HP);
        nameLabel?.Require<EquipNameCtrl>().Init(this);
        effect = GameLogic.PlayEffect(
            equipone.Overlying ? "Game/Food/effect_equipexp" : "Game/Food/effect_equip",
            Node
        );
        GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.ItemLands, Node.Position);
    }

    protected override void OnAbsorbStart()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }

    // Collected, or gone with its room.
    protected override void Deactivated()
    {
        GameLogic.EffectCache(nameLabel);
        nameLabel = null;
    }
}
