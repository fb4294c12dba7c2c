namespace Mirvex;

/// <summary>Summons one creature after another, each in its own quarter of the room, where a mark flies first. It knows no limits.</summary>
public sealed class SummonWave(AIBase brain, EntityBase summoner)
{
    const string MarkPath = "Game/PrevEffect/TowerPrev_3057";
    const float Spacing = 0.25f;
    const float WarningSeconds = 1;

    readonly SequencePool timers = new();
    readonly Queue<Node> marks = [];

    public void Send(IEnumerable<int> creatureIds)
    {
        Clear();
        foreach (var (i, id) in creatureIds.Index())
        {
            var spot = Vector3.Zero;
            timers
                .Get()
                .Wait(Spacing * i)
                .Call(() => Mark(spot = PickSpot(quarter: i % 4)))
                .Wait(WarningSeconds)
                .Call(() => Hatch(id, spot));
        }
    }

    /// <summary>Cancels what is still to come and gives the marks back.</summary>
    public void Clear()
    {
        timers.Clear();
        while (marks.TryDequeue(out var mark))
            GameLogic.EffectCache(mark);
    }

    // Thunder may strike a stone, but what hatched inside one would never get out.
    Vector3 PickSpot(int quarter)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var cell = map.GetRoomXY(ThunderContinueMgr.PickSpot(summoner, quarter));
        return map.GetWorldPosition(map.IsEmpty(cell) ? cell : map.GetNearestEmpty(cell));
    }

    void Mark(Vector3 spot)
    {
        if (GameLogic.EffectGet(MarkPath) is not { } mark)
            return;
        mark.Position = summoner.position;
        marks.Enqueue(mark);
        timers.Add(mark.TweenMove(spot, Spacing));
    }

    void Hatch(int id, Vector3 spot)
    {
        if (marks.TryDequeue(out var mark))
            GameLogic.EffectCache(mark);
        brain.CallOne(id, spot);
    }
}
