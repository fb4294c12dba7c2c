namespace Mirvex;

/// <summary>Skills that can still be offered, each with its weight.</summary>
public sealed class SkillPool
{
    readonly List<(int Id, int Weight)> entries = [];

    public int Count => entries.Count;

    public void Add(int id, int weight) => entries.Add((id, weight));

    public void Remove(int id)
    {
        if (entries.FindIndex(entry => entry.Id == id) is >= 0 and var index)
            entries.RemoveAt(index);
    }

    /// <summary>Any skill, whatever its weight; 0 from an empty pool.</summary>
    public int Any() => Count == 0 ? 0 : entries[GameLogic.Random(0, Count)].Id;

    /// <summary>Up to so many different skills, by weight. They stay in the pool, at its end.</summary>
    public List<int> Draw(int count)
    {
        List<int> drawn = [];
        var weightLeft = entries.Sum(entry => entry.Weight);
        while (drawn.Count < count && weightLeft > 0)
        {
            var index = 0;
            for (var roll = GameLogic.Random(0, weightLeft); roll >= entries[index].Weight; index++)
                roll -= entries[index].Weight;

            var taken = entries[index];
            entries.RemoveAt(index);
            entries.Add(taken);
            drawn.Add(taken.Id);
            weightLeft -= taken.Weight;
        }
        return drawn;
    }
}
