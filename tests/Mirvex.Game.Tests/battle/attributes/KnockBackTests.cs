/*
 * Measures how far a hit moves a creature and where the push must stop. In the tests that fire,
 * the creature's AI is taken down first, the hero's own attack lands, and ten more steps let the
 * push play out before the position is read. One test needs no fight and checks the character
 * table for rows that break the rule on who can be pushed.
 */
namespace Mirvex.Tests;

public sealed class KnockBackTests
{
    /// <summary>How far the hero's first staff shot moves a creature that stands still.</summary>
    static float PushOf(int id)
    {
        // A host of its own for each call keeps creatures and pushes from adding up.
        using var game = GameHost.Start().Arena();
        var foe = game.Spawn(id, 0, 3);
        ((EntityMonsterBase)foe).GetAI()?.DeInit();
        // Position and HP are read once the AI is gone, so the distance holds no walking.
        var start = foe.position;
        var hp = foe.m_EntityData.CurrentHP;
        game.StepUntil(() => foe.m_EntityData.CurrentHP < hp).Step(10);
        return Vector3.Distance(start, foe.position);
    }

    [Fact]
    public void A_shot_pushes_a_light_soldier_further_than_a_heavy_one_and_never_a_boss_or_turret()
    {
        var light = PushOf(3002); // dewslug
        var heavy = PushOf(3020);
        Assert.InRange(light, 1.0f, 2.0f);
        // The heavy soldier's limit is tied to the light one's result: a light push of 1.5 allows
        // at most 0.9.
        Assert.InRange(heavy, 0.2f, light * 0.6f);
        Assert.All([5003, 5002, 3003, 3041], id => Assert.Equal(0, PushOf(id), 0.001f));
    }

    [Fact]
    public void A_flyer_pushed_at_the_wall_stays_in_the_room()
    {
        using var game = GameHost.Start().Arena();
        var map = GameLogic.Release.MapCreatorCtrl;
        // Row 0 is the top edge of the room, taken here at its middle column.
        var top = map.GetWorldPosition(map.width / 2, 0);
        var foe = game.Spawn(3002, top.X, top.Z);
        ((EntityMonsterBase)foe).GetAI()?.DeInit();
        foe.SetFlying(true);
        var hp = foe.m_EntityData.CurrentHP;
        game.StepUntil(() => foe.m_EntityData.CurrentHP < hp).Step(10);
        // The small margin above only absorbs rounding. Any real movement past the edge fails.
        Assert.InRange(foe.position.Z, top.Z - 3, top.Z + 0.001f);
    }

    [Fact]
    public void A_soldier_knocked_past_a_stones_corner_at_the_rooms_edge_stops_at_the_stone()
    {
        // The roots' throat has stones out from the right wall in rows 3 and 5; the tick stands against the wall below
        // the lower, and a lance thrown up and to the right carries it along the wall, round the stone's corner.
        using var game = GameHost.Start().Arena(weapon: 1010201, map: "Level_M_10_34", chapter: 10);
        // The room's own creatures are cleared and its door must open before the tick is placed.
        // SkipWindows runs at each check and has to return true as well.
        game.KillAll().StepUntil(() => GameHost.SkipWindows() && game.Rooms.IsDoorOpen());
        var tick = (EntityMonsterBase)game.Spawn(CreatureId.SapTick, 5.15f, -1.24f);
        game.Step(2);
        tick.GetAI()?.DeInit();
        // The extra HP keep the tick alive through the lance hit.
        tick.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, 1_000_000);
        // The tick lies 4 to the right and 3.2 up from here, which gives the throw its slant.
        game.Place(1.15f, -4.44f);
        var hp = tick.m_EntityData.CurrentHP;
        game.StepUntil(() => tick.m_EntityData.CurrentHP < hp).Step(10);

        var map = GameLogic.Release.MapCreatorCtrl;
        Assert.True(map.IsEmpty(map.GetRoomXY(tick.position)), $"The tick is inside a stone at {tick.position}.");
        // Without this check the test would also pass for a tick that was never moved.
        Assert.True(tick.position.Z > -1.24f, "The lance did not push the tick.");
    }

    [Fact]
    public void Every_moving_soldier_yields_to_a_hit_and_no_boss_or_rooted_one_does()
    {
        var wrong = DictManager
            .GetList<CharacterCharInfo>()
            .Where(row => row.TypeID is 11 or 21)
            .Where(row => (row.TypeID == 21 || row.Speed == 0) != (row.BackRatio == 0))
            .Select(row => row.CharID);
        Assert.Empty(wrong);
    }
}
