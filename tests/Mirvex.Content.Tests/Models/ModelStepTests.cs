/*
 * Tests the step that builds models from YAML: their solids, paint, joints, clips, variants,
 * levels of detail and faults. The constructor writes a palette and a biped body to a temporary
 * repository. Build then writes the test's text as model.yaml, runs the job for it and reads the
 * bytes back, so the tests see what survives the written format.
 */
using Mirvex.Content.Models;

namespace Mirvex.Content.Tests;

public sealed class ModelStepTests : IDisposable
{
    /// <summary>
    /// The word pair makes a right and a left joint from one line, and alternate sets the left one
    /// half a loop behind. A key's @ is a share of the clip's time, so @.8 of 2 seconds is 1.6.
    /// </summary>
    const string Biped = """
        joints:
          body: 0 1 0 on root
          leg: .5 .5 0 on body pair
          tail: 0 1 -1 on body
        clips:
          Run:
            time: 2 loop
            leg z: 1 -1 1 alternate
            leg roll: 10
            tail yaw: 0 30
            body pitch: 0 5 10@.8 0
        """;

    readonly string repository = Directory.CreateTempSubdirectory("mirvex-").FullName;

    public ModelStepTests()
    {
        Write("palette", "colors: { red: '#ff0000', blue: '#0000ff' }");
        Write("bodies/biped", Biped);
    }

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Theory]
    [InlineData("ball .5 .3 .4 red")]
    [InlineData("dome .5 red")]
    [InlineData("box .5 .3 .4 red taper .7")]
    [InlineData("drum .5 .3 red turn 20 30 40")]
    [InlineData("cone .3 .8 red at 1 0 0 mirror")]
    [InlineData("gem .2 .4 red at 1 0 0 ring 3 tilt 30 0 1 0")]
    [InlineData("torus .5 .1 red")]
    [InlineData("lathe 0 1 .4 .8 .5 0 0 0 red")]
    [InlineData("limb .2 .1 red to 0 1 0")]
    [InlineData("horn .2 red via 0 0 1 to 0 1 1 scale -1 1 1")]
    [InlineData("leaf .3 red to 1 0 0")]
    [InlineData("wing .3 red to 1 0 1 flat 0 0 1")]
    public void Every_solid_is_closed_and_faces_outwards_so_that_its_outline_has_no_gaps(string part)
    {
        var mesh = Build($"parts: {{ root: [{part}] }}").Mesh;

        var triangles = mesh.Indices.Chunk(3).ToArray();
        // Edges keep their direction. In a closed mesh whose triangles all wind the same way, each
        // edge is also walked backwards by a neighbour. They are matched by index, so two vertices
        // at one place with different indices would count as a gap.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        var volume = 0f;
        foreach (var corners in triangles.Select(t => t.Select(index => mesh.Vertices[index]).ToArray()))
        {
            var face = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // The winding must agree with the normals. A triangle without area gives 0 and fails
            // too.
            Assert.True(Vector3.Dot(face, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
            // Adds six times the signed volume between the triangle and the origin. A solid turned
            // wholly inside out, normals included, passes the checks above, but its sum is
            // negative.
            volume += Vector3.Dot(corners[0].Position, face);
        }
        Assert.True(volume > 0);
    }

    [Fact]
    public void Paint_lies_just_above_its_host_without_an_outline()
    {
        var mesh = Build("parts: { root: [ball 1 red, spot .4 blue on 90 0] }").Mesh;

        // An outline of 0 tells the paint from its host.
        var paint = mesh.Vertices.Where(vertex => vertex.Outline == 0).ToArray();
        Assert.NotEmpty(paint);
        Assert.All(paint, vertex => Assert.InRange(vertex.Position.Length(), 0.985f, 1.03f));
        // The spot sits on the +X side of a ball of radius 1. At a rim 0.4 from the axis, x is
        // still about sqrt(1 - 0.16) = 0.92.
        Assert.All(paint, vertex => Assert.True(vertex.Position.X > 0.85f));
    }

    [Fact]
    public void A_pair_is_mirrored_in_shape_and_motion_and_unused_joints_are_dropped()
    {
        var model = Build("body: biped\nparts: { leg: [ball .1 red at .8 .5 0] }");

        // The tail has no parts, so its joint goes, and with it the clip's one yaw track.
        Assert.Equal(["root", "body", "legR", "legL"], model.Joints.Select(joint => joint.Name));
        // Parts are placed in the model's space but vertices are kept relative to their joint: 0.8
        // - 0.5 = 0.3, mirrored to -0.3 for legL, joint 3.
        Assert.Equal(-0.3f, model.Mesh.Vertices.Where(v => v.Joint == 3).Average(v => v.Position.X), 0.001f);
        var run = Assert.Single(model.Clips);
        Assert.Equal((1, -1), (At("/legR", Channel.Z, 0), At("/legL", Channel.Z, 0)));
        Assert.Equal((10, -10), (At("/legR", Channel.Roll, 1), At("/legL", Channel.Roll, 1)));
        // The second key has no time of its own and falls halfway between 0 and 1.6 seconds, so
        // its value of 5 is met at 0.8.
        Assert.Equal(5, At("", Channel.Pitch, 0.8f), 0.001f);
        Assert.DoesNotContain(run.Tracks, track => track.Channel == Channel.Yaw);

        float At(string joint, Channel channel, float time) =>
            run.Tracks.Single(track => track.Path == "root/body" + joint && track.Channel == channel).ValueAt(time);
    }

    [Fact]
    public void A_variant_recolours_resizes_and_retimes_what_it_is_like()
    {
        Write(
            "plain",
            "body: biped\ncolors: { skin: red }\nparts: { body: [ball 1 skin at 0 1 0], tail: [ball 3 red] }"
        );

        var model = Build(
            "like: plain\nscale: 2\nwithout: [tail]\ncolors: { skin: blue }\njoints: { body: 0 .5 0 }\nclips: { Run: { time: 5 } }"
        );

        Assert.All(model.Mesh.Vertices, vertex => Assert.Equal(0x00ff0000u, vertex.Color));
        // The ball's top is at 1 + 1 = 2, doubled by the scale. Lowering the body joint to 0.5
        // moves the joint but not the ball.
        Assert.Equal(4, model.Height, 0.001f);
        Assert.Equal(2, model.Radius, 0.05f);
        Assert.Equal(new Vector3(0, 1, 0), model.PointOf("body"));
        // The new time names no loop, so the clip no longer loops. The body's pitch is the one
        // track left, as legs and tail have no parts.
        Assert.Equal((5, false, 1), (model.Clips[0].Length, model.Clips[0].Loops, model.Clips[0].Tracks.Count));
    }

    [Fact]
    public void Detail_gives_way_to_the_budget()
    {
        var mesh = Build("budget: 500\nparts: { root: [ball .5 red] }").Mesh;
        // Outline triangles count towards the budget as well. The lower bound checks that the
        // budget is used, not merely kept.
        Assert.InRange((mesh.Indices.Length + mesh.OutlinedIndexCount) / 3, 380, 500);
    }

    [Fact]
    public void Round_bodies_and_skins_get_a_coarse_twin_on_the_same_joints_and_square_ones_do_not()
    {
        var model = Build(
            "body: biped\nparts: { body: [ball 1 red], leg: [limb .2 .1 blue to 0 -1 0] }\n"
                + "skins: { Normal: { body: [dome .8 blue at 0 1 0] } }"
        );

        foreach (var mesh in new[] { model.Mesh, model.Skins[0].Mesh })
        {
            var coarse = mesh.Coarse!;
            Assert.InRange(coarse.Indices.Length, mesh.Indices.Length / 4, mesh.Indices.Length * 4 / 5);
            Assert.Equal(mesh.Joints, coarse.Joints);
            // Equal sets show that the coarse mesh has lost no joint's part and no colour.
            Assert.Equal(
                mesh.Vertices.Select(v => (v.Joint, v.Color)).ToHashSet(),
                coarse.Vertices.Select(v => (v.Joint, v.Color)).ToHashSet()
            );
            Assert.Null(coarse.Coarse);
        }
        // This second Build overwrites model.yaml, so nothing of the first model remains in it.
        Assert.Null(Build("parts: { root: [box .5 .3 .4 red] }").Mesh.Coarse);
    }

    [Theory]
    [InlineData("parts:\n  root:\n    - ball 1 red\n    - blob 1 red", 4, "begins with")]
    [InlineData("parts:\n  root:\n    - ball 1 2 red", 3, "takes 1 or 3")]
    [InlineData("parts:\n  root:\n    - ball 1 mauve", 3, "'mauve'")]
    [InlineData("parts:\n  nose:\n    - ball 1 red", 3, "no joint 'nose'")]
    [InlineData("parts:\n  root:\n    - ball 1 red\n    - spot .1 red over 5 5", 4, "misses")]
    [InlineData("parts:\n  root:\n    - ball 1 red ring 30", 1, "budget is 1600")]
    [InlineData("parts:\n  root:", 1, "no value")]
    [InlineData("\nlike: model", 2, "builds on itself")]
    [InlineData("body: fish", 1, "no 'bodies/fish'")]
    [InlineData("body: biped\nparts: { body: [ball 1 red] }\nclips:\n  Run: { body y: 0 1@.6 2@.5 }", 4, "must rise")]
    public void A_bad_source_is_reported_with_its_line(string source, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Build(source));
        Assert.Equal(("model.yaml", line), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains(reason, fault.Reason);
    }

    void Write(string name, string source)
    {
        var file = Path.Combine(repository, "content/models", name + ".yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, source);
    }

    Model Build(string source)
    {
        Write("model", source);
        byte[] built = [];
        // Single throws unless exactly one planned job has this name.
        new ModelStep().Plan(new(repository)).Single(job => job.Name == "model model").Run((_, bytes) => built = bytes);
        return Model.Read(new BinaryReader(new MemoryStream(built)));
    }
}
