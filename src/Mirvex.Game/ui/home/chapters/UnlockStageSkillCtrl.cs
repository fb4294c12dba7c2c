using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The skills that a new chapter adds: three in a row, or more and smaller when they are many.</summary>
public sealed class UnlockStageSkillCtrl : Component
{
    const int FewestPerRow = 3;
    const float Pitch = 183;
    const float Rise = 50;

    public Node child;

    public static Node Build(out UnlockStageSkillCtrl skills)
    {
        skills = new();
        return Column(Space.Medium, Kit.Section("UnlockStage_Skill"), Frame("child").As(out skills.child))
            .Wide(600)
            .Having(skills);
    }

    public static int GetUnlockSkillCount(int stage) =>
        LocalModelManager.Instance.Skill_slotin.GetSkillsByStage(stage).Count;

    /// <summary>Deals the cards as part of the timeline.</summary>
    public void Init(Sequence timeline, int stage)
    {
        var skills = LocalModelManager.Instance.Skill_slotin.GetSkillsByStage(stage);
        // Much wider than tall, like the room that there is.
        var perRow = Math.Max(FewestPerRow, (int)MathF.Sqrt(skills.Count * 2.6f));
        var rows = (skills.Count + perRow - 1) / perRow;
        // More than two rows shrink into the room of two.
        var scale = MathF.Min(0.8f, MathF.Min(1.6f / rows, 3.6f / perRow));
        child.Tall(rows * Pitch * scale);
        var left = (1 - Math.Min(skills.Count, perRow)) * Pitch / 2;
        foreach (var (index, skill) in skills.Index())
        {
            var place = new Vector2(left + index % perRow * Pitch, -Pitch * (index / perRow)) * scale;
            timeline.Call(() => Deal(skill, place, scale)).Wait(0.05f);
        }
    }

    public void DeInit()
    {
        foreach (var card in child.Children.ToList())
            card.Destroy();
    }

    void Deal(int skill, Vector2 place, float scale)
    {
        var card = Stack(Icon(SpriteManager.GetSkillIconByID(skill)).Sized(132 * scale))
            .Sized(164 * scale)
            .Backed("kit/card")
            .Having(out FadeGroup fade);
        child.With(card.Pin(Anchor.Top, place.X, place.Y - Rise));
        fade.Alpha = 0;
        fade.TweenFade(1, 0.2f);
        card.TweenAnchoredY(place.Y, 0.2f);
    }
}
