namespace Mirvex;

/// <summary>What a mode's tables say about the current room.</summary>
public abstract partial class GameModeBase
{
    public abstract string[] GetMapAttributes();

    public abstract long GetMapStandardDefence();
}
