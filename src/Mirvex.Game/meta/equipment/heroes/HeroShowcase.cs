/*
 * Draws the upper part that both hero windows share. Build creates the widgets and attaches the
 * component to their row, and the window then calls Show whenever its hero or his figures change.
 * Show puts the bar into its level state, so ShowFragments has to come after it to have an effect.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The head of both hero windows: the hero on his stand, beside his level, attack and HP.</summary>
public sealed class HeroShowcase : Component
{
    public HeroStand stand;
    public Label attack;
    public Label hp;
    /// <summary>
    /// Serves two readings: level out of highest level, or fragments held out of fragments needed.
    /// </summary>
    public ProgressTextCtrl progress;
    public Node levelMark;
    public Image fragIcon;

    /// <param name="gain">What the next step would add, if there is one.</param>
    public void Show(HeroSheet hero, (int Attack, int HP)? gain)
    {
        var figures = LocalSave.Instance.mHero.Figures(hero.Row, hero.Record);
        // A null gain makes both gains null, which leaves the plain figures.
        attack.Text = Figure(figures.Attack, gain?.Attack);
        hp.Text = Figure(figures.HP, gain?.HP);
        stand.Show(hero.ModelId);
        (levelMark.Active, fragIcon.Node.Active) = (true, false);
        (progress.max, progress.current) = (hero.Row.maxLevel, hero.Record.Level);
    }

    /// <summary>Puts the way to his unlocking in the place of his level.</summary>
    public void ShowFragments(HeroSheet hero)
    {
        (levelMark.Active, fragIcon.Node.Active) = (false, true);
        // The icon takes the place of the level caption in the same row, so one of the two is
        // visible at a time.
        fragIcon.Sprite = SpriteManager.GetEquip(hero.Row.heroFrag);
        (progress.max, progress.current) = (hero.FragmentsNeeded, hero.FragmentsHeld);
    }

    internal static Node Build(out HeroShowcase view, params ReadOnlySpan<Node> overStand)
    {
        // The component has to exist before the out arguments below can write to its fields.
        view = new();
        var level = Row(
            Space.Medium,
            Caption("m_level").As(out view.levelMark),
            Kit.Picture(out view.fragIcon, 44),
            Kit.CountBar(out view.progress, Tone.Main)
        );
        return Row(
                Space.Small,
                Kit.Rays(HeroStand.Build(out view.stand, 320), 440, Theme.Teal).With(overStand),
                Kit.Panel(
                    level.Tall(48).GrowWide(),
                    Kit.Separator(),
                    Kit.Stat(Caption("m_attack"), Kit.Heading(out view.attack)),
                    Kit.Stat(Caption("m_hp"), Kit.Heading(out view.hp))
                )
            )
            .GrowWide()
            .Having(view);
    }

    static Node Caption(string textId) => Kit.Heading(textId).FontSized(Theme.BodySize).Colored(Theme.Quiet);

    /// <summary>
    /// Figure(120, 15) reads 120 followed by a green +15 in brackets, and Figure(120, null) reads
    /// just 120.
    /// </summary>
    static string Figure(int value, int? gain) =>
        gain == null ? $"{value}" : $"{value}(<color=#00ff00ff>+{gain}</color>)";
}
