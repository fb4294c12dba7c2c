/*
 * Lays out the upgrade window, whose two tabs share one set of widgets. Build stores the changing
 * widgets in fields, and SetTab and ReInit refill them for the tab in view. It also prepares what
 * Celebrate plays: the two bursts over the stand and the hop of the stand itself.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class HeroUpgradeUICtrl
{
    /// <summary>
    /// The stand swells to 1.12, dips to 0.97 and settles at 1 within 0.35 seconds.
    /// </summary>
    static readonly Clip Hop = new Clip("CharEquipInfoMove", 0.35f).Key("", Channel.Scale, 1, 1.12f, 0.97f, 1);

    public Label heroName;
    public ButtonCtrl closeBtn;
    public HeroShowcase showcase;
    /// <summary>
    /// Celebrate shows this one for a level and evolutionBurst for an evolution; OnClose hides
    /// both.
    /// </summary>
    public Node levelBurst;
    public Node evolutionBurst;
    /// <summary>
    /// The hero's own stars, visible in the evolution tab.
    /// </summary>
    public Node stars;
    /// <summary>
    /// Progress towards the next star, hidden in the level tab and once all stars are reached.
    /// </summary>
    public ProgressTextCtrl evolutionBar;
    public TabBtnController tabs;
    /// <summary>
    /// Its list holds level or star attributes, depending on the tab.
    /// </summary>
    public ScrollView list;
    /// <summary>
    /// Lies in the same stack as maxNotice, and ShowCost shows one or the other.
    /// </summary>
    public Node materialPanel;
    public Label materialTitle;
    public Image materialIcon;
    public Label materialText;
    public GoldTextCtrl needGold;
    /// <summary>
    /// One button for both actions; its handler looks at the tab when clicked.
    /// </summary>
    public ButtonCtrl actionBtn;
    public Label actionText;
    public Node maxNotice;

    [Template("UIPanel/HeroUpgradeUIPanel")]
    static Node Build() =>
        Panel<HeroUpgradeUICtrl>(ui =>
        {
            var screen = Kit.Screen(
                out ui.heroName,
                out ui.closeBtn,
                HeroShowcase.Build(
                    out ui.showcase,
                    Burst("hero-level-up", out ui.levelBurst),
                    Burst("hero-evolve", out ui.evolutionBurst)
                ),
                Kit.Tabs(out ui.tabs, (LevelTab, Kit.TabText("m_upgrade")), (EvolutionTab, Kit.TabText("m_evolution"))),
                Row(
                        Space.Medium,
                        HeroUnlockEvoAttItem.Stars(44).As(out ui.stars),
                        Kit.CountBar(out ui.evolutionBar, Tone.Special, 36)
                    )
                    .Justified(Justify.Center)
                    .GrowWide(),
                Kit.Section("m_unlockAttributeTitle"),
                Kit.List(out ui.list, Column(Space.Small)),
                Stack(
                        Kit.ListRow(
                                Kit.Glow(Kit.Picture(out ui.materialIcon, 88), 160),
                                Kit.Lines(
                                    Kit.Quiet(out ui.materialTitle),
                                    Kit.Heading(out ui.materialText).FontSized(Theme.BodySize),
                                    Kit.Price(out ui.needGold, Theme.BodySize)
                                ),
                                Kit.Button(Tone.Main, out ui.actionBtn, out ui.actionText).AtLeast(208, 92)
                            )
                            .As(out ui.materialPanel),
                        Kit.Title("m_maxLevelNotice").FontSized(34).Colored(Theme.Gold).As(out ui.maxNotice)
                    )
                    .Tall(160)
                    .GrowWide()
            );
            // Celebrate requires a ClipPlayer on this very node, so the hop fails without it. It
            // uses real time, as the pulse of the labels does.
            ui.showcase.stand.Node.Add(new ClipPlayer(Hop) { UsesRealTime = true });
            return screen;
        });

    /// <summary>
    /// The holder has no size, so it takes no room, and stays hidden until Celebrate switches it
    /// on.
    /// </summary>
    static Node Burst(string effect, out Node holder) =>
        Frame("Burst", Effect.Build(effect)).Sized(0).Hidden().As(out holder);
}
