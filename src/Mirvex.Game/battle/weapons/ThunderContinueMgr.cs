namespace Mirvex;

/// <summary>A series of strikes at random places, each announced by a marker that flies there first.</summary>
public static class ThunderContinueMgr
{
    const string MarkerPath = "Game/PrevEffect/BulletPrev_1083";
    const float WarningSeconds = 1.4f;
    const float CasterClearance = 2;
    const int Redraws = 20;

    public sealed class ThunderContinueData
    {
        public EntityBase entity = null!;
        public int bulletid;
        public int count;

        /// <summary>Seconds between strikes, and a marker's flight time.</summary>
        public float delay;
        public float prev_scale = 1;
    }

    /// <summary>The markers stay until the caster calls <see cref="Deinit"/>, which also cancels what is still to come.</summary>
    public sealed class ThunderContinueReceive
    {
        internal readonly SequencePool seqs = new();
        internal readonly List<Node> prev_effects = [];

        public void Deinit()
        {
            seqs.Clear();
            prev_effects.ForEach(GameLogic.EffectCache);
            prev_effects.Clear();
        }
    }

    public static ThunderContinueReceive GetThunderContinue(ThunderContinueData data)
    {
        var series = new ThunderContinueReceive();
        for (var i = 0; i < data.count; i++)
        {
            var quarter = i % 4;
            var spot = Vector3.Zero;
            series
                .seqs.Get()
                .Wait(data.delay * i)
                .Call(() => Mark(data, series, spot = PickSpot(data.entity, quarter)))
                .Wait(WarningSeconds)
                .Call(() => GameLogic.Release.Bullet.CreateBullet(data.entity, data.bulletid, spot, 0));
        }
        return series;
    }

    /// <summary>A spot in a quarter of the room, clear of the caster if one can be found.</summary>
    public static Vector3 PickSpot(EntityBase caster, int quarter)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var spot = map.RandomPosition(quarter);
        for (var i = 0; i < Redraws && Vector3.Distance(spot, caster.position) < CasterClearance; i++)
            spot = map.RandomPosition(quarter);
        return spot;
    }

    static void Mark(ThunderContinueData data, ThunderContinueReceive series, Vector3 spot)
    {
        if (GameLogic.EffectGet(MarkerPath) is not { } marker)
            return;
        (marker.Position, marker.LocalScale) = (data.entity.position, new(data.prev_scale));
        series.prev_effects.Add(marker);
        series.seqs.Add(marker.TweenMove(spot, data.delay));
    }
}
