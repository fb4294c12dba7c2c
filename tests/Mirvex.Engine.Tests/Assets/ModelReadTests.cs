/*
 * Checks that loading a model allocates little beyond what parsing costs, so that no array of the
 * whole file is made.
 */
namespace Mirvex.Engine.Tests;

public class ModelReadTests : EngineTest
{
    [Fact]
    public void A_model_is_read_without_an_array_of_its_whole_file()
    {
        var (larger, smaller) = Model
            .Paths.Select(path => (Path: path, File: ResourceFiles.Locate(path + ".model")!))
            .OrderByDescending(model => new FileInfo(model.File).Length)
            .Take(2)
            .ToArray() switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException("The resources hold fewer than two models."),
        };
        // Loading the larger model first keeps one-time work and the growth of any reused buffer
        // out of the measurement.
        Assert.NotNull(Assets.Load<Model>(larger.Path));

        var bytes = File.ReadAllBytes(smaller.File);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The bytes are read before counting begins and MemoryStream wraps them without a copy, so
        // this measures parsing alone.
        var parsed = Model.Read(new BinaryReader(new MemoryStream(bytes)));
        var parsing = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        var loaded = Assets.Load<Model>(smaller.Path)!;
        var loading = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(parsed.Joints.Select(joint => joint.Name), loaded.Joints.Select(joint => joint.Name));
        // An array of the file would add its full length; half of that is allowed for other costs.
        Assert.InRange(loading, 0, parsing + bytes.Length / 2);
    }
}
