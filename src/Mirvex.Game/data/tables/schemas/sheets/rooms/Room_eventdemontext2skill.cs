namespace TableTool;

/// <summary>A bargain that the demon can offer.</summary>
public sealed partial class Room_eventdemontext2skill : LocalBean
{
    public int EventID;
    public string Notes = "";

    [RefersTo(typeof(Room_eventdemontext2lose))]
    public int[] Loses = []; // one is drawn as the price

    [RefersTo(typeof(SkillskillInfo))]
    public int GetID;

    public int Weight;
}
