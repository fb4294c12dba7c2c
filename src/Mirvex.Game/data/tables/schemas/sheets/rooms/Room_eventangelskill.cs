namespace TableTool;

/// <summary>A skill that the angel can offer.</summary>
public sealed partial class Room_eventangelskill : LocalBean
{
    public int EventID;
    public string Notes = "";

    [RefersTo(typeof(SkillskillInfo))]
    public int GetID;

    public int Weight;
}
