/*
 * Plays the rounds for creatures that fight on the hero's side or wait for a trigger. Problems
 * wraps one of the Try methods in TryTwice, which plays it once to warm up and once between two
 * censuses. Within steps the game until a condition holds, and HurtsAFoe builds on it.
 */
namespace Mirvex.Dev.Sweeps;

// Pets and part bodies must hurt a foe, and towers must fire when they are set off.
sealed partial class CreatureSweep
{
    const int Target = 3004;

    // The first round fills the pools and sets up the interface.
    static IEnumerable<string> TryTwice(GameHost game, Func<IEnumerable<string>> round)
    {
        game.Arena().AsDummy();
        // ToList plays the round here; left lazy, it would run only when the union is read, after
        // the census.
        var first = round().ToList();
        Settle(game.EnterRoom(RoomGenerateBase.EmptyRoomTmx), 2);
        var before = Census.Take();
        // The union is read in full, playing the second round, before LeftBehind changes the room
        // and counts again.
        return [.. first.Union(round()), .. LeftBehind(game, before)];
    }

    static IEnumerable<string> TryPet(GameHost game, int id)
    {
        var pet = Assets
            .Require<Template>(ActorTemplates.Baby + id)
            .Instantiate(game.Place(-3, -4).Hero.position, Quaternion.Identity, GameNode.m_Battle)
            .Require<EntityBabyBase>();
        pet.SetParent(game.Hero);
        pet.Init(id);
        if (!HurtsAFoe(game, pet))
            yield return "hurts no foe";
        // A pet still near (-3, -4) is about 10.6 from the hero's new place, so it has to come
        // closer to pass.
        if (!Within(game.Place(4, 4), () => Vector3.Distance(pet.position, game.Hero.position) < 7))
            yield return "does not follow the hero";
        if (!IsInRoom(pet.position))
            yield return "gets outside the room";
        GameLogic.Release.Entity.RemoveBaby(pet);
    }

    static IEnumerable<string> TryPartBody(GameHost game, int id)
    {
        var part = game.Place(0, -4).Hero.CreatePartBody(id, new(2, 0, -1), time: WatchTime)!;
        part.SetEntityType(EntityType.PartBody);
        if (!HurtsAFoe(game, part))
            yield return "hurts no foe";
        // HurtsAFoe has already used up part of the body's time, so another full WatchTime reaches
        // past its end.
        if (!Within(game, () => !part.Exists))
            yield return "outstays its time";
    }

    static IEnumerable<string> TryTower(GameHost game, int id)
    {
        var tower = (EntityTowerBase)game.Place(3, -4).Spawn(id, z: 0);
        if (game.Wait(2).Bullets is not [])
            yield return "fires unasked";
        (tower.m_AIBase as AI8001)?.OnWaveUpdate(1);
        GameLogic.Release.MapCreatorCtrl.Event_Button1101?.Invoke();
        if (!Within(game, () => game.Bullets is not []))
            yield return "never fires";
    }

    static bool HurtsAFoe(GameHost game, EntityBase ally)
    {
        ally.m_EntityData.ExcuteAttributes("Attack", 10);
        var foe = game.Spawn(Target).m_EntityData;
        foe.UpdateDizzy(1);
        var hurt = Within(game, () => foe.CurrentHP < foe.MaxHP);
        KillAll(game);
        return hurt;
    }

    static bool Within(GameHost game, Func<bool> condition)
    {
        // The condition is tested before each step and again after the loop, so a change in the
        // last frame still counts.
        for (var frame = 0; frame < WatchTime * Clock.FramesPerSecond && !condition(); frame++)
        {
            GameHost.SkipWindows();
            game.Step();
        }
        return condition();
    }
}
