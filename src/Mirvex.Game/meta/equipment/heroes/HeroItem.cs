/*
 * Draws one hero's cell in the list. Build lays the cell out once; Init then fills it for a hero
 * id and can be called again, since it sets each changing part anew. The list marks the chosen
 * cell through OnSelect, which Init leaves alone.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A hero in the list: his level if he is owned, else the fragments towards him.</summary>
public sealed class HeroItem : Component
{
    /// <summary>
    /// Tints the portrait of a hero who is not owned; Init puts white back for an owned one.
    /// </summary>
    static readonly Color NotOwned = Color.Hex(0x8884a8);

    public ButtonCtrl button;
    public Image icon;
    public Label heroName;
    public Label level;
    public Node fragBox;
    public Image fragIcon;
    public Label fragCount;
    public Node selectBg;
    public RedNodeCtrl levelUpParent;

    public void Init(int id)
    {
        var (hero, heroes) = (new HeroSheet(id), LocalSave.Instance.mHero);
        icon.Sprite = SpriteManager.GetHero(hero.Row.heroIcon);
        icon.Color = hero.IsOwned ? Color.White : NotOwned;
        heroName.Text = hero.Name;
        (level.Node.Active, fragBox.Active) = (hero.IsOwned, !hero.IsOwned);
        // Written for heroes who are not owned too, but their level label is hidden.
        level.Text = $"{DictManager.GetLanaguageByID("m_level")} {hero.Record.Level}";
        fragIcon.Sprite = SpriteManager.GetEquip(hero.Row.heroFrag);
        // Held over needed, such as 12/30.
        fragCount.Text = $"{hero.FragmentsHeld}/{hero.FragmentsNeeded}";
        levelUpParent.SetType(RedNodeType.eRedUp);
        // The mark is on or off: a hero who can both level up and evolve still counts as 1.
        levelUpParent.Value = heroes.HeroCanLevelUp(id) || heroes.HeroCanEvolution(id) ? 1 : 0;
    }

    public void OnSelect(bool selected) => selectBg.Active = selected;

    internal static Node Build()
    {
        var cell = new HeroItem();
        // Level and fragments are stacked in one strip of fixed height, because Init shows just
        // one of them; the cell keeps its size either way.
        var face = Column(
                Kit.Picture(out cell.icon, 120),
                Kit.Small(out cell.heroName),
                Stack(
                        Kit.Small(out cell.level).FontSized(20).Colored(Theme.Gold),
                        Row(
                                Space.Tiny,
                                Kit.Picture(out cell.fragIcon, 30),
                                Kit.Small(out cell.fragCount).FontSized(20).Colored(Theme.Quiet)
                            )
                            .As(out cell.fragBox)
                    )
                    .Tall(32),
                Kit.Highlight().As(out cell.selectBg)
            )
            .Padded(new Edges(8, 10, 8, 16))
            .Backed("kit/card");
        return Kit.Tappable(out cell.button, face).Sized(152, 208).Badged(out cell.levelUpParent, 18).Having(cell);
    }
}
