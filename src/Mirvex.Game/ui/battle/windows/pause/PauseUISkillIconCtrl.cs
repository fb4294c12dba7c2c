/*
 * Shows one learned skill's icon; PauseUICtrl copies it from the template under Resource and calls
 * Init as each skill is revealed.
 */
namespace Mirvex;

/// <summary>A learned skill in the pause window.</summary>
public sealed class PauseUISkillIconCtrl : Component
{
    public const string Resource = "UIPanel/PauseUI/SkillLearnOne";

    public Image image;

    public void Init(int skillId) => image.Sprite = SpriteManager.GetSkillIconByID(skillId);

    [Template(Resource)]
    static Node Build()
    {
        var ui = new PauseUISkillIconCtrl();
        return Ui.Stack(Kit.Picture(out ui.image, 108).Popping()).Sized(120).Having(ui);
    }
}
