/*
 * Checks the actor models that ship with the game against what the battle expects of them: clips
 * by name, loops that do loop, joints in their places, and a default skin. The models are loaded
 * through a started game and instantiated, so a mistake in a model file shows up here by its path.
 */
namespace Mirvex.Tests;

public class ActorModelTests
{
    /// <summary>
    /// These must exist and also loop; for the names in Timed, existence is enough.
    /// </summary>
    static readonly string[] Looping = ["Idle", "Run", "Continuous", "Dizzy"];
    static readonly string[] Timed =
    [
        "Hitted",
        "AttackPrev",
        "AttackEnd",
        "Dead",
        "Call",
        "Skill",
        "SkillEnd",
        "AttackPrevReady",
    ];

    [Fact]
    public void Every_actor_has_the_clips_and_points_that_the_battle_asks_for()
    {
        using var game = GameHost.Start();
        var paths = Model.Paths.Where(path => path.StartsWith("Models/actors/", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so without this line a changed folder would turn the
        // test into one that checks nothing.
        Assert.NotEmpty(paths);
        Assert.All(
            paths,
            path =>
            {
                var figure = Assets.Require<Model>(path).Instantiate();
                Assert.All([.. Looping, .. Timed], clip => Assert.True(figure.Player.Has(clip), clip));
                Assert.All(
                    figure.Model.Clips.Where(clip => Looping.Contains(clip.Name)),
                    clip => Assert.True(clip.Loops, clip.Name)
                );
                // The point that the model gives for a joint must agree with where the joint
                // stands in a fresh figure. A joint that is missing fails here as well, since its
                // null is dereferenced.
                Assert.All(
                    [Model.RightHand, Model.LeftHand, Model.Muzzle],
                    joint =>
                        Assert.Equal(
                            0,
                            Vector3.Distance(figure.Model.PointOf(joint)!.Value, figure.Joint(joint)!.Position),
                            0.001f
                        )
                );

                // An attack is refused while the aiming clip still plays, and the shortest aim is 0.2 s.
                Assert.True(figure.Player.LengthOf("AttackPrevReady") < 0.2f);
            }
        );
    }

    [Fact]
    public void The_hero_wears_the_default_skin_when_an_armour_has_none()
    {
        using var game = GameHost.Start();
        var hero = Assets.Require<Model>("Models/actors/1001_01").Instantiate();
        hero.ShowSkin("no such armour");
        // Single demands exactly one active skin, so the default must not be shown on top of
        // another.
        Assert.Equal(Model.DefaultSkin, Assert.Single(hero.Skins, skin => skin.Node.Active).Node.Name);
    }
}
