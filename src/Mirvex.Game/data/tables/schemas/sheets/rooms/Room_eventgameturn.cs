namespace TableTool;

/// <summary>A skill that the event wheel can give.</summary>
public sealed partial class Room_eventgameturn : LocalBean
{
    public int EventID;
    public string Notes = "";

    [RefersTo(typeof(SkillskillInfo))]
    public int GetID;

    public int Weight;
}
