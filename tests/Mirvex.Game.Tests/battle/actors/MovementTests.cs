/*
 * Tests movement from the stick and from AI, for the hero, a puppet and a rival hero. Sample makes
 * the stick data that is fed straight to the move controller, while Steer drives the hero through
 * the game. SpeedOf measures by stepping the game, so measuring also moves everything on.
 */
namespace Mirvex.Tests;

public class MovementTests : PuppetStage
{
    static JoyData Sample(float angle)
    {
        var sample = new JoyData { name = JoyData.MoveJoy, action = AnimationCtrlBase.Run };
        sample.UpdateDirectionByAngle(angle);
        return sample;
    }

    [Theory]
    [InlineData(1, 0, 1), InlineData(0, 1, 1.23f)]
    public void The_stick_is_faster_up_the_room_and_follows_a_change_of_speed(float x, float z, float factor)
    {
        Game.Steer(new(x, z)).Step(3);
        var speed = Hero.m_EntityData.GetSpeed() * factor;
        Assert.Equal(speed, SpeedOf(Hero), 0.01f);

        // The stick is not touched again, so the new speed must reach a move already under way.
        Hero.m_EntityData.ExcuteAttributes("MoveSpeed% - 50");
        Assert.Equal(speed / 2, SpeedOf(Hero), 0.01f);
    }

    [Fact]
    public void A_stick_disabled_before_its_first_drag_lets_go_of_the_hero()
    {
        Hero.m_MoveCtrl.OnMoveStart(Sample(0));
        Hero.m_MoveCtrl.OnMoveEnd();
        Assert.False(Hero.m_MoveCtrl.GetMoving());
    }

    [Fact]
    public void A_creature_sets_off_the_way_it_faces_and_an_attack_halts_it()
    {
        Disarm();
        var puppet = Puppet(0, 3);
        puppet.m_AttackCtrl.SetRotate(0);
        puppet.m_MoveCtrl.AIMoveStart(Sample(90));
        for (var i = 0; i < 30; i++)
        {
            puppet.m_MoveCtrl.AIMoving(Sample(90));
            Game.Step();
        }
        Assert.True(puppet.position is { X: > 0.5f, Z: > 3.05f }, $"{puppet.position}");

        new EntityAttack().Init(puppet, puppet.m_Data.WeaponID);
        // The stick is still pushed during the attack and must not move the creature.
        puppet.m_MoveCtrl.OnMoving(Sample(90));
        Assert.Equal(0, SpeedOf(puppet));
    }

    /// <summary>
    /// Grid position and the range of headings left open. The corner (0, 0) leaves the quarter from
    /// 90 to 180, an edge leaves a half and the middle the full circle. At (4, 10) the range starts
    /// at -90 so that it runs through 0 unbroken.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, 180), InlineData(0, 10, 0, 90), InlineData(0, 4, 0, 180)]
    [InlineData(10, 0, 180, 270), InlineData(10, 10, 270, 360), InlineData(10, 4, 180, 360)]
    [InlineData(4, 0, 90, 270), InlineData(4, 10, -90, 90), InlineData(4, 4, 0, 360)]
    public void A_rival_hero_heads_away_from_the_walls(int x, int y, float from, float to) =>
        Assert.Equal((from, to), EntityHeroAI.HeadingsFrom(new(x, y), new(10, 10)));

    [Fact]
    public void A_rival_hero_shoots_then_makes_a_run_and_stops()
    {
        Disarm();
        var rival = new EntityHeroAI();
        Template.Build(() =>
            new Node("Rival", GameNode.m_Monster) { Layer = LayerManager.Player, Position = new(0, 0, 3) }
                .Having(new CapsuleCollider())
                .Having(new Body())
                .Having(new HitEdit())
                .Having(rival)
        );
        // Unlike a puppet, the rival keeps its AI running, as that is what is tested.
        rival.Init(Archer);

        Game.StepUntil(rival.m_AttackCtrl.GetAttacking, 0.1f);
        var stop = rival.position;
        Game.StepUntil(() => Vector3.Distance(stop, rival.position) > 0.2f, 2)
            .StepUntil(() => !rival.m_MoveCtrl.GetMoving(), 1.1f);
    }

    float SpeedOf(EntityBase actor)
    {
        // Six frames are a tenth of a second, so the distance times 10 is the speed per second.
        var start = actor.position;
        Game.Step(6);
        return Vector3.Distance(start, actor.position) * 10;
    }
}
