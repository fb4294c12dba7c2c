/*
 * Shows a skill's icon and keeps its id, because the column reads its offer back from the first
 * cell instead of storing it separately.
 */
namespace Mirvex;

/// <summary>One cell of a skill reel.</summary>
public sealed class ChooseSkillOneCtrl : Component
{
    public Image image;

    public int skillid { get; private set; }

    public void Init(int skill)
    {
        skillid = skill;
        image.Sprite = SpriteManager.GetSkillIconByID(skill);
    }

    internal static Node Build(out ChooseSkillOneCtrl cell)
    {
        cell = new();
        return Kit.Picture(out cell.image, 164).Pin(Anchor.Center).Having(cell);
    }
}
