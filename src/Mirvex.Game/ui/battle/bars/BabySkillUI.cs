/*
 * Shows a skill's icon over a pet for three beats, 1.5 seconds of real time, and then destroys its
 * own node. Init starts the sequence, and LateTick keeps the icon above the pet.
 */
namespace Mirvex;

/// <summary>The icon that pops up over a pet as it uses a skill.</summary>
public sealed class BabySkillUI : Component
{
    const float Beat = 0.5f;

    public Image skillIcon;

    EntityBase? entity;
    Sequence? pop;

    public void Init(EntityBase pet, int skillId)
    {
        entity = pet;
        skillIcon.Sprite = SpriteManager.GetSkillIconByID(skillId);
        // Starts from nothing, so that the first tween has something to grow.
        skillIcon.Node.LocalScale = Vector3.Zero;
        pop = new Sequence()
            .InRealTime()
            .Append(skillIcon.Node.TweenScale(1, Beat).Eased(Ease.OutBack))
            .Wait(Beat)
            .Append(skillIcon.Node.TweenScale(0, Beat).Eased(Ease.OutBack))
            .Call(Node.Destroy);
    }

    protected override void LateTick()
    {
        // Once the pet is dead or gone, the icon stays where it was until the sequence ends.
        if (entity.Exists && !entity.GetIsDead())
            Node.Position = HpSlider.PlaceOver(entity);
    }

    /// <summary>
    /// Stops a sequence still running when the node goes early, so it does not act on destroyed
    /// nodes.
    /// </summary>
    protected override void Destroyed() => pop?.Kill();

    [Template("Game/UI/BabySkill")]
    static Node Build()
    {
        var ui = new BabySkillUI();
        return Ui.Frame("BabySkill", Kit.Picture(out ui.skillIcon, 56).Pin(Anchor.Center, y: 20)).Having(ui);
    }
}
