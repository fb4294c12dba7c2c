namespace config;

/// <summary>A task of the seven-day event.</summary>
public sealed partial class SevenDayTaskInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int day;

    [RefersToText("m_sevenDayTask{0}")]
    public int taskId; // kind of progress

    public int missionData; // progress needed
    public KeyValue[] reward = [];
}
