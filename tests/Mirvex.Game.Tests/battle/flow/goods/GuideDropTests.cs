/*
 * Checks which drops a dead creature leaves while the private must-drop flag of the drop manager
 * is raised. The constructor starts a game host, enters the arena and raises that flag, and since
 * xUnit builds a new instance for each test, both tests begin with it raised. Roll plays the part
 * of a kill: it sets up a DropDefault for a creature id and asks it for the drops of a death.
 */
using System.Runtime.CompilerServices;

namespace Mirvex.Tests;

public sealed class GuideDropTests : IDisposable
{
    const int Soldier = 3001;
    const int Boss = 5002;

    readonly GameHost game = GameHost.Start();

    public GuideDropTests()
    {
        game.Profile.SaveExtra.guideequipalllayer = GameConfig.GetEquipGuide_alllayer();
        game.Arena();
        // The gear guide is switched off, so no profile asks for its drop.
        MustDrop(GameLogic.Hold.Drop) = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_piece_of_gear_comes_from_a_boss_and_is_no_weapon()
    {
        Assert.Empty(Roll(Soldier));
        var piece = (LocalSave.EquipOne)Assert.Single(Roll(Boss)).data;
        Assert.NotEqual(EquipPosition.Weapon, piece.Position);
        // A second roll of the same boss yields nothing, so the promised piece comes once.
        Assert.Empty(Roll(Boss));
    }

    [Fact]
    public void A_chapter_without_a_drop_sequence_is_reported_and_drops_nothing()
    {
        var chapter = Stage_Level_stagechapterModel.GetRecord(1);
        var sequence = chapter.EquipDropID;
        chapter.EquipDropID = 0;
        var drops = Roll(Boss);
        // Restored before the assertions, because a failing one would throw past this line.
        chapter.EquipDropID = sequence;
        Assert.Empty(drops);
        Assert.Single(game.TakeErrors());
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "equip_must_drop")]
    static extern ref bool MustDrop(DropManager drops);

    static List<BattleDropData> Roll(int creature)
    {
        var drop = new DropDefault();
        drop.Init(new() { CharID = creature }, maxHP: 1);
        return drop.GetDropDead();
    }
}
