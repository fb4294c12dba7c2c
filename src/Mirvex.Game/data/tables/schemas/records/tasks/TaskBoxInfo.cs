namespace config;

/// <summary>A daily activity chest, keyed from 1 in opening order.</summary>
public sealed partial class TaskBoxInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string[] reward = []; // id:count
    public int taskCount; // task points needed
}
