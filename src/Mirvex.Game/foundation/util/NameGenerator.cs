using System.Collections.Concurrent;
using System.Threading;

namespace Mirvex;

/// <summary>Numbered names under a prefix: item1, item2… Safe on any thread.</summary>
public sealed class NameGenerator(string prefix)
{
    ulong next = 1;

    public string Generate() => prefix + (Interlocked.Increment(ref next) - 1);

    public ulong GetNext() => Interlocked.Read(ref next);

    public void SetNext(ulong value) => Interlocked.Exchange(ref next, value);

    public void Reset() => SetNext(0);
}

/// <summary>One name generator for each prefix.</summary>
public sealed class NameGeneratorManager
{
    readonly ConcurrentDictionary<string, NameGenerator> generators = [];

    public static NameGeneratorManager Instance { get; } = new();

    public void RegisterNameGenerator(string prefix) => generators.TryAdd(prefix, new(prefix));

    public void UnregisterNameGenerator(string prefix) => generators.TryRemove(prefix, out _);

    public NameGenerator? GetNameGenerator(string prefix) => generators.GetValueOrDefault(prefix);

    /// <summary>The next name, or the bare prefix when it is not registered.</summary>
    public string Generator(string prefix) => GetNameGenerator(prefix)?.Generate() ?? prefix;
}
