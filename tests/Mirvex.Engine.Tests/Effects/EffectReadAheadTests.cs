/*
 * Checks that effects loaded ahead on another thread equal those parsed directly from their files,
 * and that asking twice gives the same object.
 */
using System.Text.Json;
using System.Threading;

namespace Mirvex.Engine.Tests;

public class EffectReadAheadTests : EngineTest
{
    [Fact]
    public void Effects_read_ahead_on_a_worker_are_the_ones_their_files_hold()
    {
        var worker = new Thread(Effect.ReadAhead);
        worker.Start();
        worker.Join();

        var paths = Effect.Paths.ToList();
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var file = ResourceFiles.Locate(path + Effect.Extension)!;
            // The serializer skips fields by default, so without IncludeFields the parsed effect
            // would lack the values its fields hold.
            var parsed = JsonSerializer.Deserialize<Effect>(
                File.ReadAllBytes(file),
                new JsonSerializerOptions { IncludeFields = true }
            )!;
            var effect = Assets.Require<Effect>(path);
            Assert.Same(effect, Assets.Require<Effect>(path));
            Assert.Equal(parsed.ToBytes(), effect.ToBytes());
        }
    }
}
