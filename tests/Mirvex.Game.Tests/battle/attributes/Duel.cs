/*
 * Sets up the fight that the derived combat tests start from and gives them ways to act on it.
 * Round maximum HP values let those tests state their results as plain numbers. Give changes
 * attributes, Hurt asks GetHurt for the outcome of one hit, and Shoot sends a bullet hit through
 * GameLogic.
 */
namespace Mirvex.Tests;

/// <summary>A room with the hero and one walking close-range soldier of 10,000 HP. Nobody acts until a test steps.</summary>
public abstract class Duel : IDisposable
{
    protected const long FoeHP = 10_000;

    protected Duel()
    {
        // The host has to come first, since Spawn and Hero both go through Game.
        Game = GameHost.Start().Arena();
        Foe = Spawn(EntityType.Soldier, range: 1);
        SetMaxHP(Hero, 1000);
    }

    protected GameHost Game { get; }
    protected EntityBase Foe { get; }
    protected EntityHero Hero => Game.Hero;

    /// <summary>
    /// Evaluated anew at each use. Inactive changers are left out, so numbers back in the pool do
    /// not count.
    /// </summary>
    protected static IEnumerable<Label> Numbers =>
        GameNode.m_HP.GetAllInChildren<HPChanger>().Where(one => one.Node.Active).Select(one => one.Text);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected EntityBase Spawn(EntityType type, int? range = null)
    {
        // Without a range each row is compared with its own value, which lets all ranges through.
        // First throws if no row fits.
        var row = DictManager
            .GetList<CharacterCharInfo>()
            .First(row =>
                row.TypeID == (int)type && row.Divide == 0 && row.Attackrangetype == (range ?? row.Attackrangetype)
            );
        var actor = Game.Spawn(row.CharID, 0, 1);
        actor.SetEntityType(type);
        actor.SetFlyStone(false);
        SetMaxHP(actor, FoeHP);
        return actor;
    }

    /// <summary>Applies attribute strings, separated by commas.</summary>
    protected static void Give(EntityBase actor, string attributes)
    {
        // The separator is a comma and a space. Empty entries are dropped, so an empty string
        // gives nothing.
        foreach (var text in attributes.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            actor.m_EntityData.ExcuteAttributes(text);
    }

    protected static long HP(EntityBase actor) => actor.m_EntityData.CurrentHP;

    protected static void Shoot(EntityBase target, EntityBase shooter, long amount) =>
        GameLogic.SendHit_Bullet(target, shooter, amount, HitType.Normal, new() { weapon = new() });

    protected static HitStruct Hurt(EntityBase target, EntityBase? source, HitSourceType kind, long amount) =>
        target.m_EntityData.GetHurt(GameLogic.GetHitStruct(source, amount, HitType.Normal, null, kind));

    static void SetMaxHP(EntityBase actor, long hp)
    {
        var state = actor.m_EntityData;
        state.attribute.HPValue.InitValueCount(hp);
        // The maximum is assigned before the current HP, and both must agree with the attribute
        // set above.
        state.CurrentHP = state.MaxHP = hp;
    }
}
