namespace Mirvex;

public sealed partial class EntityManager
{
    readonly Dictionary<string, (int Alive, EntityType Type)> divideGroups = [];

    /// <summary>Counts one more member of a family of splitting creatures.</summary>
    public void AddDivide(string divideid, EntityType entitytype) =>
        divideGroups[divideid] = divideGroups.TryGetValue(divideid, out var group)
            ? (group.Alive + 1, group.Type)
            : (1, entitytype);

    public void RemoveDivide(string divideid)
    {
        if (divideGroups.TryGetValue(divideid, out var group))
            divideGroups[divideid] = (group.Alive - 1, group.Type);
    }

    /// <summary>Whether the family has died out. Its type is told once, and then it is forgotten.</summary>
    public bool GetDivideDead(string divideid, out EntityType entitytype)
    {
        entitytype = EntityType.Invalid;
        if (!divideGroups.TryGetValue(divideid, out var group))
            return true;
        if (group.Alive != 0)
            return false;
        entitytype = group.Type;
        return divideGroups.Remove(divideid);
    }
}
