using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One skin in a carousel of them, largest in the middle. The hero screen shows only default skins so far.</summary>
public sealed class SkinListOneCtrl : Component
{
    public const string Resource = "UIPanel/HeroUI/SkinListOne";

    public HeroStand stand;
    public Node lockMark;

    public void Init(int skinId)
    {
        lockMark.Active = !LocalSave.Instance.mHero.HaveSkin(skinId);
        stand.Show($"{skinId}");
    }

    /// <param name="position">From 0 at the carousel's left to 1 at its right.</param>
    public void UpdatePosition(float position) => Node.LocalScale = new(1 - MathF.Abs(position - 0.5f));

    [Template(Resource)]
    static Node Build()
    {
        var cell = new SkinListOneCtrl();
        return Stack(HeroStand.Build(out cell.stand, 240), Kit.Glyph("lock").As(out cell.lockMark)).Having(cell);
    }
}
