namespace Mirvex.Dev.Sweeps;

/// <summary>One kind of thing that `sweep` tries out. Every subclass is found at start.</summary>
public abstract class SweepKind(string name)
{
    /// <summary>What the command line calls it.</summary>
    public string Name => name;

    /// <summary>Asked of a running game, so that it can read the tables.</summary>
    public abstract IEnumerable<int> Ids();

    /// <summary>Runs once, in a freshly started game, for what all ids are compared with.</summary>
    public virtual void Prepare(GameHost game) { }

    /// <summary>Tries one id in a freshly started game. What is thrown or logged as an error is a problem too.</summary>
    public abstract IEnumerable<string> Problems(GameHost game, int id);
}
