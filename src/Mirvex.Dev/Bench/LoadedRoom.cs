namespace Mirvex.Dev;

/// <summary>A fight that keeps its size: nobody falls, and each spent bullet is replaced.</summary>
sealed class LoadedRoom(EntityBase shooter, int bullets) : Component
{
    public const string TypicalScene = "load/typical";
    public const string HeavyScene = "load/heavy";

    const int PlainOrb = 1022;
    const long Undying = 100_000_000;

    // A charger, a slider, a lobber, a turret, two skirmishers, a bouncer and a stalker.
    static readonly int[] Cast = [3001, 3002, 3003, 3004, 3006, 3007, 3010, 3011];

    readonly Rng rng = new(1);

    [Picture(TypicalScene)]
    public static void Typical(GameHost game) => Stage(game, creatures: 10, bullets: 40);

    [Picture(HeavyScene)]
    static void Heavy(GameHost game) => Heavy(game, load: 1);

    /// <param name="load">How many times the heavy room's creatures and bullets.</param>
    public static void Heavy(GameHost game, int load) => Stage(game, 40 * load, 300 * load);

    static void Stage(GameHost game, int creatures, int bullets)
    {
        game.Arena().Hero.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, Undying);
        var rng = new Rng(2);
        for (var i = 0; i < creatures; i++)
        {
            var place = Anywhere(rng);
            game.Spawn(Cast[i % Cast.Length], place.X, place.Z);
        }
        game.Step(2);
        foreach (var creature in game.Monsters)
            creature.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, Undying);
        new Node(nameof(LoadedRoom)).Add(new LoadedRoom(game.Monsters[0], bullets));
        game.Wait(3);
    }

    static Vector3 Anywhere(Rng rng)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        return map.GetWorldPosition(rng.Range(0, map.width), rng.Range(0, map.height));
    }

    protected override void Tick()
    {
        var pool = GameLogic.Release.Bullet;
        for (var missing = bullets - pool.Issued.Count; missing > 0; missing--)
            pool.CreateBullet(shooter, PlainOrb, Anywhere(rng) with { Y = 1 }, rng.Range(0f, 360));
    }
}
