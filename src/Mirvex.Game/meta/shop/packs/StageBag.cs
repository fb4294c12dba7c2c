/*
 * Shows the packs of one mode at a time in a StageBagPages strip. Build makes just the nodes; Init
 * must follow, because it wires the tabs, reads what is on offer and fills the pages. A tap on a
 * tab stores the mode and runs Init again. The shop asks HasOffers first, and hides the section
 * when neither mode has a pack.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The shop's section of chapter packs: all that are unlocked and unbought, with a tab for each mode.</summary>
public sealed class StageBag : Component
{
    /// <summary>
    /// Hero packs are held back while the normal stage reached is 5 or lower; at 6 they can appear.
    /// </summary>
    const int LastStageWithoutHeroPacks = 5;

    public StageBagPages pages;
    public ButtonCtrl normalModeBtn;
    public ButtonCtrl heroModeBtn;
    public Node normalBg;
    public Node heroModeBg;
    public Node tabs;

    /// <summary>
    /// Kept from one Init to the next, so a refresh stays on the chosen tab while both modes still
    /// have packs.
    /// </summary>
    int mode = StagePacks.NormalMode;

    public static bool HasOffers => Offered(StagePacks.NormalMode).Count + Offered(StagePacks.HeroMode).Count > 0;

    [Template("UIPanel/ShopUI/StageBag")]
    public static Node Build()
    {
        var section = new StageBag();
        return Column(
                Space.Tiny,
                Row(
                        Space.Small,
                        Tab(Tone.Other, "m_normalMode", out section.normalModeBtn, out section.normalBg),
                        Tab(Tone.Danger, "m_heroMode", out section.heroModeBtn, out section.heroModeBg)
                    )
                    .As(out section.tabs),
                StageBagPages.Build(out section.pages, 672)
            )
            .Having(section);
    }

    /// <summary>Builds the section, or rebuilds it.</summary>
    public void Init()
    {
        normalModeBtn.onClick = () => Choose(StagePacks.NormalMode);
        heroModeBtn.onClick = () => Choose(StagePacks.HeroMode);
        var (normal, hero) = (Offered(StagePacks.NormalMode), Offered(StagePacks.HeroMode));
        // Tabs make sense just when both modes have packs. Otherwise the mode is forced to the one
        // that has some, as when the last normal pack has been bought; with none at all it falls
        // back to normal and an empty strip.
        tabs.Active = normal.Count > 0 && hero.Count > 0;
        if (!tabs.Active)
            mode = hero.Count > 0 ? StagePacks.HeroMode : StagePacks.NormalMode;
        normalBg.Active = mode != StagePacks.NormalMode;
        heroModeBg.Active = !normalBg.Active;
        pages.Show(mode == StagePacks.NormalMode ? normal : hero);
    }

    /// <summary>
    /// With normal stage 6 and hero stage 2 reached, the hero list holds unbought hero packs of
    /// stages 1 and 2; with normal stage 5 it is empty.
    /// </summary>
    static List<StageBagInfo> Offered(int mode) =>
        mode == StagePacks.HeroMode && StagePacks.StageReached(StagePacks.NormalMode) <= LastStageWithoutHeroPacks
            ? []
            : [.. StagePacks.Unbought(mode).Where(pack => pack.stage <= StagePacks.StageReached(mode))];

    // The veil dims the tab that is not chosen.
    static Node Tab(Tone tone, string textId, out ButtonCtrl button, out Node veil) =>
        Kit.Button(tone, out button, textId, ButtonSize.Small).Wide(200).With(Kit.Veil().As(out veil));

    void Choose(int chosen)
    {
        mode = chosen;
        Init();
    }
}
