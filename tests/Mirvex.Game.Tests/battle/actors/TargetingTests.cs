/*
 * Checks who becomes a target on a stage of puppets: the hero's choice in view, the round and
 * sector queries, and the tally of divided families. The tests place puppets by x and z and then
 * question Registry directly; the last one lets the hero fight and counts its attack events
 * instead.
 */
namespace Mirvex.Tests;

public class TargetingTests : PuppetStage
{
    [Fact]
    public void The_hero_prefers_a_clear_line_then_anything_in_view_but_nothing_sunken()
    {
        Disarm();
        var (covered, open, twin) = (Puppet(0, 0), Puppet(4, -1), Puppet(-4, -1));
        Wall(0, -1.5f);
        Game.Wait(0.2f);
        Assert.Same(open, Registry.FindTargetInCamera());

        // With both clear puppets dead the covered one is chosen, so a wall lowers a target's rank
        // without ruling it out.
        Game.Kill(open).Kill(twin);
        Assert.Same(covered, Registry.FindTargetInCamera());

        // Half a unit down, the camera search still accepts the puppet but GetNearTarget refuses
        // it; at one and a half units down the camera search refuses it too.
        covered.SetPosition(new(0, -0.5f, 0));
        Assert.Same(covered, Registry.FindTargetInCamera());
        Assert.Null(Registry.GetNearTarget(Hero));

        covered.SetPosition(new(0, -1.5f, 0));
        Assert.Null(Registry.FindTargetInCamera());
    }

    [Fact]
    public void Areas_differ_at_the_rim_and_sectors_reach_across_north()
    {
        var (middle, north, east) = (Puppet(0, 0), Puppet(0.2f, 2), Puppet(3, 0));

        // East stands exactly 3 away and is left out here, while the next query, with the same
        // radius around a fixed point, takes it in.
        Assert.Equal([north], Registry.GetRoundEntities(middle, 3, haveself: false));
        Assert.Equal([middle, north, east], Registry.GetRoundEntitiesByFixedPos(default, 3, Hero, sameTeam: false));
        // North lies at about 5.7 degrees, which is 15.7 past 350, so the sector has to count on
        // across 360.
        Assert.Equal([north], Registry.GetSectorEntities(middle, 9, 350, 20, sameteam: true));
        Assert.Equal([Hero], Registry.GetSectorEntities(middle, 9, 180, 20, sameteam: false));
    }

    [Fact]
    public void A_family_is_reported_dead_once_with_its_last_member()
    {
        Registry.AddDivide("slime", EntityType.Boss);
        Registry.AddDivide("slime", EntityType.Soldier);
        Registry.RemoveDivide("slime");
        Assert.False(Registry.GetDivideDead("slime", out _));

        Registry.RemoveDivide("slime");
        // The family reports Boss although a Soldier joined last. Reading uses the kind up: the
        // second call still returns true, but with Invalid.
        Assert.Equal((true, EntityType.Boss), (Registry.GetDivideDead("slime", out var type), type));
        Assert.Equal((true, EntityType.Invalid), (Registry.GetDivideDead("slime", out type), type));
    }

    [Fact]
    public void The_hero_fires_only_while_it_stands_and_its_marker_outlives_the_target()
    {
        var (first, second) = (Puppet(3, -3), Puppet(-4, 3));
        var shots = 0;
        Hero.Event_OnAttack += () => shots++;
        Game.Wait(3);
        Assert.InRange(shots, 3, 8);
        Assert.Equal(90, Hero.eulerAngles.Y, tolerance: 3);
        Assert.NotNull(first.m_Body.Node.Find("Target"));

        Game.Steer(Vector2.UnitY).Step(2);
        // Cleared two frames after steering begins, so a shot from the changeover is not counted.
        shots = 0;
        Game.Wait(1);
        Assert.Equal(0, shots);

        Game.LetGo().Kill(first).Wait(2);
        Assert.True(shots > 0);
        Assert.True(second.m_Body.Node.Find("Target")?.Active);
    }
}
