namespace Mirvex;

/// <summary>The game's layers, the masks that it casts against, and which layers meet.</summary>
public static class LayerManager
{
    public const int UI = 1;

    /// <summary>The body of every actor, on either side.</summary>
    public const int Player = 2;

    /// <summary>The room's door trigger.</summary>
    public const int Map = 3;

    /// <summary>The triggers of pickups, traps and people to talk to.</summary>
    public const int Goods = 4;

    /// <summary>Feels walls, stones and water without being stopped: the probe of a creature that rebounds.</summary>
    public const int Fly = 5;

    public const int MapOutWall = 6;

    /// <summary>Meets nothing: a bullet's colliders only give the shape that it casts.</summary>
    public const int Bullet = 7;

    /// <summary>What stops bullets and sight inside the room.</summary>
    public const int Bullet2Map = 8;

    public const int PlayerAbsorb = 9;
    public const int PlayerAbsorbImme = 10;
    public const int Entity2MapOutWall = 11;
    public const int Entity2Stone = 12;
    public const int Entity2Water = 13;
    public const int Stone = 14;
    public const int Waters = 15;

    /// <summary>Not drawn.</summary>
    public const int Hide = 16;

    /// <summary>The triggers of damage areas and other skill objects.</summary>
    public const int BattleHits = 17;

    public const int BulletResist = 18;
    public const int ShadowCaster = 19;

    public const int HitEntity = 1 << Player;
    public const int Move_Fly = 0;
    public const int Move_Ground = 1 << Waters | 1 << Stone;
    public const int MapAllInt = Move_Ground | 1 << MapOutWall;

    public const int RenderQueue_Default = 2000;
    public const int RenderQueue_Fly = 3000;

    /// <summary>Which walls stop a bullet.</summary>
    public enum BulletLayer
    {
        eAll,
        eOnlyOut,
        eNone,
    }

    public static bool IsCollisionMap(int layer) => layer is Stone or Waters or MapOutWall;

    public static int GetBullet(BulletLayer type) =>
        type switch
        {
            BulletLayer.eAll => Layers.Mask(Player, BulletResist, MapOutWall, Bullet2Map),
            BulletLayer.eOnlyOut => Layers.Mask(Player, BulletResist, MapOutWall),
            BulletLayer.eNone => Layers.Mask(Player, BulletResist),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public static void Register()
    {
        // csharpier-ignore
        Layers.Define(
            (UI, nameof(UI)), (Player, nameof(Player)), (Map, nameof(Map)), (Goods, nameof(Goods)), (Fly, nameof(Fly)),
            (MapOutWall, nameof(MapOutWall)), (Bullet, nameof(Bullet)), (Bullet2Map, nameof(Bullet2Map)),
            (PlayerAbsorb, nameof(PlayerAbsorb)), (PlayerAbsorbImme, nameof(PlayerAbsorbImme)),
            (Entity2MapOutWall, nameof(Entity2MapOutWall)), (Entity2Stone, nameof(Entity2Stone)),
            (Entity2Water, nameof(Entity2Water)), (Stone, nameof(Stone)), (Waters, nameof(Waters)),
            (Hide, nameof(Hide)), (BattleHits, nameof(BattleHits)), (BulletResist, nameof(BulletResist)),
            (ShadowCaster, nameof(ShadowCaster))
        );

        Layers.SetMeeting(Meeting.Block, Entity2MapOutWall, MapOutWall);
        Layers.SetMeeting(Meeting.Block, Entity2Stone, Stone);
        Layers.SetMeeting(Meeting.Block, Entity2Water, Waters);
        Layers.SetMeeting(Meeting.Jostle, Player, Player);
        Layers.SetMeeting(Meeting.Report, Player, Map, Goods, BattleHits);
        Layers.SetMeeting(Meeting.Report, Goods, PlayerAbsorb, PlayerAbsorbImme);
        Layers.SetMeeting(Meeting.Report, Fly, MapOutWall, Stone, Waters);
    }
}
