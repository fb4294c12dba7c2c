/*
 * Covers what accompanies the hero: part bodies, followers on a circle, shields and pets. Conjure
 * makes part bodies through the hero and switches off their AI, so that they move only as the
 * hero's code moves them. Angles are checked after a fixed number of frames, which makes the
 * expected values depend on the turning speed per frame.
 */
namespace Mirvex.Tests;

// Any character row serves as a pet or a part body: the template gives the class.
public sealed class CompanionTests : ActorTest
{
    [Fact]
    public void Part_bodies_are_limited_and_end_with_their_time_or_their_room()
    {
        var brief = Conjure(time: 1)!;
        // One brief and seven lasting bodies make eight, the limit, so the next request gives
        // null. A time of 0 means no end of its own, and once the brief one is gone its place is
        // free again.
        var lasting = Enumerable.Range(0, 7).Select(_ => Conjure(time: 0)!).ToList();
        Assert.Null(Conjure(time: 0));

        game.Wait(1.1f);
        Assert.False(brief.Exists);
        Assert.All(lasting, part => Assert.True(part.Exists));
        Assert.NotNull(Conjure(time: 0));

        game.EnterRoom(RoomGenerateBase.EmptyRoomTmx).Step();
        Assert.All(lasting, part => Assert.False(part.Exists));
    }

    [Fact]
    public void Followers_share_a_turning_circle()
    {
        EntityBase[] followers = [Conjure(0)!, Conjure(0)!, Conjure(0)!];
        foreach (var follower in followers)
            Hero.AddRotateFollow(follower);
        game.Step(10);
        // Ten frames turn the circle by 30 degrees. Three followers stand 120 apart, which puts
        // the third at 30 + 240.
        AssertNear(Hero.position + Angle.Direction(30 + 240) * 3, Hero.GetRotateFollowPosition(followers[2]));

        Hero.RemoveRotateFollow(followers[0]);
        // Two followers stand 180 apart, and the third has moved up to second place, so it is now
        // at 30 + 180 without another step.
        AssertNear(Hero.position + Angle.Direction(30 + 180) * 3, Hero.GetRotateFollowPosition(followers[2]));
    }

    [Fact]
    public void Shields_keep_their_one_pivot_when_they_speed_up()
    {
        Node[] shields = [new(), new()];
        Hero.AddNewRotateShield(shields[0]);
        game.Step(10);
        Hero.m_EntityData.ExcuteAttributes("ShieldRotateSpeed% + 100");
        Hero.AddNewRotateShield(shields[1]);
        game.Step(10);

        // Ten frames at 1 degree and ten at the doubled 2 degrees make 30. The second shield joins
        // the same turn half a circle on.
        Assert.Equal(30, shields[0].Yaw, 0.1f);
        Assert.Equal(210, shields[1].Yaw, 0.1f);
    }

    [Fact]
    public void A_pet_takes_its_owners_bonuses_once_and_follows_through_doors()
    {
        var pet = Assets
            .Require<Template>(ActorTemplates.Baby + Walker)
            .Instantiate(GameNode.m_Battle)
            .Require<EntityBabyBase>();
        pet.SetParent(Hero);
        pet.SetEntityType(EntityType.Baby);
        pet.Init(Walker);
        pet.GetAI()?.DeInit();
        var health = pet.m_EntityData.MaxHP;

        Hero.m_EntityData.mBabyAttributes.AddRange(["HPMax + 50", "HPMax - 20"]);
        pet.UpdateAttributes();
        pet.UpdateAttributes();
        // The bonuses come to 50 - 20 = 30. Applying them on both updates would give 60.
        Assert.Equal(health + 30, pet.m_EntityData.MaxHP);
        Assert.False(pet.GetColliderEnable());

        game.Rooms.EnterDoor(RoomGenerateBase.EmptyRoomTmx);
        AssertNear(Hero.position, pet.position, tolerance: 1);
    }

    /// <summary>
    /// Null when the hero has no room for another part body; the calls below pass that on.
    /// </summary>
    EntityPartBodyBase? Conjure(float time)
    {
        var part = Hero.CreatePartBody(Walker, Vector3.Zero, time);
        part?.GetAI()?.DeInit();
        return part;
    }
}
