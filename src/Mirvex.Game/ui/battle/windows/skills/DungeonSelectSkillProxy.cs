namespace Mirvex;

/// <summary>What follows the choice of a dungeon's starting skills.</summary>
public sealed class DungeonSelectSkillProxy(DungeonSelectSkillProxy.Transfer data)
    : Proxy<DungeonSelectSkillProxy.Transfer>(data)
{
    public sealed record Transfer(Action? callback);
}
