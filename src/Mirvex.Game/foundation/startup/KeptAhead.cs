namespace Mirvex;

/// <summary>
/// What the game keeps as long as it runs, read at the start with the tables: it is then old before play, where the
/// first run's loading window, its first frame, a room build or a window would read it, and the first collection in
/// play would copy it.
/// </summary>
static class KeptAhead
{
    public static void Read()
    {
        var models = LocalModelManager.Instance;
        // The texts of runs and their windows, some 1.5 MB.
        _ = models.Language_lauguage;
        // The sheets that a run reads first, and the tilesets that every room's tiles stand for.
        _ = models.Preload_load;
        _ = models.Skill_slotout;
        _ = models.Exp_exp;
        _ = models.Room_room;
        _ = models.Goods_goods;
        _ = models.Goods_food;
        _ = models.Goods_water;
        _ = models.Beat_beat;
        _ = models.Shop_Shop;
        // The curves, which the hero's fall into the first room reads, and the building of one.
        _ = models.Curve_curve.GetSin();
        MapCreator.ReadTilesetsAhead();
        ArtAhead.ReadIndex();
        Model.ReserveReading();
        ActorTemplates.ReadModelIndex();
    }
}
