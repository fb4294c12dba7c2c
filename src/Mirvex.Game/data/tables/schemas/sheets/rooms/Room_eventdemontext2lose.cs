namespace TableTool;

/// <summary>A price that the demon can ask.</summary>
public sealed partial class Room_eventdemontext2lose : LocalBean
{
    public int EventID;
    public string Notes = "";

    [RefersToText]
    public string Content1 = "";

    public string Content2 = "";
    public string Image1 = "";

    [RefersTo(typeof(Goods_food))]
    public int LoseID; // its first value is what the hero loses
}
