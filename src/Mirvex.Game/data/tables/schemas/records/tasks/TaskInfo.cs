namespace config;

/// <summary>A daily task.</summary>
public sealed partial class TaskInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string[] reward = []; // id:count
    public int taskCount;

    [RefersToText]
    public string desc = ""; // takes taskCount

    public string jump = ""; // where its go button leads
}
