namespace Mirvex;

/// <summary>Summons one creature after another, each in its own quarter of the room, where a mark flies first. It knows no limits.</summary>
public sealed class SummonWave(AIBase brain, EntityBase summoner)
{
    const string MarkPath = "Game/PrevEffect/TowerPrev_3057";
    const float WarningSeconds = 1;
    const float Clearance = 2;
    const int Redraws = 20;

    readonly SequencePool timers = new();
    readonly List<Node> marks = [];

    /// <param name="delay">Seconds between the summons, and a mark's flight time.</param>
    public void Send(IEnumerable<int> creatureIds, float delay, float markScale)
    {
        Clear();
        foreach (var (i, id) in creatureIds.Index())
        {
            var spot = Vector3.Zero;
            timers
                .Get()
                .Wait(delay * i)
                .Call(() => Mark(spot = PickSpot(i % 4), delay, markScale))
                .Wait(WarningSeconds)
                .Call(() => brain.CallOne(id, spot));
        }
    }

    /// <summary>Cancels what is still to come and gives the marks back.</summary>
    public void Clear()
    {
        timers.Clear();
        marks.ForEach(GameLogic.EffectCache);
        marks.Clear();
    }

    Vector3 PickSpot(int quarter)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var spot = map.RandomPosition(quarter);
        for (var i = 0; i < Redraws && Vector3.Distance(spot, summoner.position) < Clearance; i++)
            spot = map.RandomPosition(quarter);
        return spot;
    }

    void Mark(Vector3 spot, float flightTime, float scale)
    {
        if (GameLogic.EffectGet(MarkPath) is not { } mark)
            return;
        (mark.Position, mark.LocalScale) = (summoner.position, new(scale));
        marks.Add(mark);
        timers.Add(mark.TweenMove(spot, flightTime));
    }
}
