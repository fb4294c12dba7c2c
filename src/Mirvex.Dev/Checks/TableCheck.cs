/*
 * Yields one message for each number missing from the integer keys of the listed tables, each
 * curve without keys and each sound whose clip does not load.
 */
namespace Mirvex.Dev.Checks;

/// <summary>What the readers of single tables take for granted.</summary>
public sealed class TableCheck : IContentCheck
{
    // The game counts through the keys of these.
    static readonly (Type Table, int First)[] Counted =
    [
        (typeof(Beat_beat), 0),
        (typeof(Drop_harvestInfo), 0),
        (typeof(BoxChapterBoxInfo), 1),
        (typeof(Character_Level), 1),
        (typeof(SevenDayBoxInfo), 1),
        (typeof(SignInfo), 1),
        (typeof(SkillslotoutcostInfo), 1),
        (typeof(TaskBoxInfo), 1),
        (typeof(StageLevelStageChapterInfo), 101),
    ];

    public IEnumerable<string> Problems()
    {
        foreach (var (table, first) in Counted)
        {
            var keys = TableSchema.Of(table).Keys().Cast<int>().ToArray();
            // As many consecutive numbers are expected as the table has keys: with first 1, keys
            // 1, 2, 4 are held against 1 to 3, so 3 is reported and the 4 is not. An empty table
            // reports nothing.
            foreach (var gap in Enumerable.Range(first, keys.Length).Except(keys))
                yield return $"{table.Name}: the keys skip {gap}";
        }
        foreach (var curve in DictManager.GetList<CurveInfo>())
            if (curve.GetCurve().Keys.Count == 0)
                yield return $"CurveInfo {curve.uniqueId}: no keys";
        // Either the bare path or the path with the sound's id appended may load; the message
        // names the bare one.
        foreach (var sound in DictManager.GetList<SoundInfo>())
            if (!HasClip(sound.Path) && !HasClip(sound.Path + sound.uniqueId))
                yield return $"SoundInfo {sound.uniqueId}, Path: no clip \"Sound/{sound.Path}\"";
    }

    static bool HasClip(string path) => Assets.Load<SoundClip>("Sound/" + path) != null;
}
