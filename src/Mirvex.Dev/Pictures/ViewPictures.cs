namespace Mirvex.Dev;

/// <summary>
/// Each room of the main chapters as a player first sees it: through the battle camera, with the hero standing where
/// the room sets it down. Every foe must show whole below the top bar, and the picture must hold still while the hero
/// stands and fights.
/// </summary>
static class ViewPictures
{
    // How long the hero stands and fires, and how far the picture may drift meanwhile, in pixels.
    const float StandSeconds = 4;
    const float Drift = 12;

    static readonly List<string> found = [];

    [PictureFamily]
    static IEnumerable<Picture> Views() =>
        from chapter in Enumerable.Range(1, LocalModelManager.Instance.Stage_Level_stagechapter.BuiltChapters)
        let tiledId = LocalModelManager.Instance.Stage_Level_stagechapter.GetTiledID(chapter)
        from path in ResourceFiles.List($"{TiledMap.Folder}/eLevel/Main{tiledId}", TiledFile.MapExtension)
        let id = Path.GetFileName(path)
        where !id.Contains("_E_", StringComparison.Ordinal)
        select new Picture($"view/{id}", game => Layouts(game.Arena(chapter: chapter).Wait(2), path, id));

    /// <summary>Enters the room until each of its layouts has been drawn, and looks at each in turn.</summary>
    static void Layouts(GameHost game, string path, string id)
    {
        found.Clear();
        var layouts = TiledMap.Parse(Assets.Require<TiledFile>(path).Text).Layers;
        var unseen = Enumerable.Range(0, layouts.Count).ToHashSet();
        while (unseen.Count > 0 && game.Rooms.currentRoomID < game.Rooms.maxRoomID - 1)
        {
            game.Rooms.EnterDoor(id);
            var drawn = GameLogic.Release.MapCreatorCtrl.tiledata;
            var layout = unseen.FirstOrDefault(i => Same(layouts[i].Tiles, drawn), -1);
            if (layout < 0)
                continue;
            // In a room of waves the other layers are the waves that follow, not layouts.
            if (LocalModelManager.Instance.Stage_Level_stagechapter.is_wave_room())
                unseen.IntersectWith([layout]);
            unseen.Remove(layout);
            var before = found.Count;
            Stand(game);
            for (var i = before; i < found.Count; i++)
                found[i] = $"layout {layout + 1}: {found[i]}";
        }
        found.AddRange(unseen.Select(layout => $"layout {layout + 1} was never drawn"));
    }

    static bool Same(int[,] a, int[,] b) =>
        a.GetLength(0) == b.GetLength(0)
        && a.GetLength(1) == b.GetLength(1)
        && a.Cast<int>().SequenceEqual(b.Cast<int>());

    /// <summary>Looks at the room, as a run sets the hero down in it, while the hero stands at its start.</summary>
    static void Stand(GameHost game)
    {
        var hero = game.Hero;
        if (!hero.m_EntityData.GetInvincible())
            hero.m_EntityData.Modify_Invincible(true);
        var start = hero.position;
        // Creatures drop in and the door closes in the first moments.
        game.Wait(0.5f);
        found.AddRange(OutOfView(game.Monsters));

        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < StandSeconds * Clock.FramesPerSecond && game.Monsters.Count > 0; frame++)
        {
            game.Step();
            if (Vector3.Distance(hero.position, start) > 0.05f)
                break;
            var y = Utils.World2Screen(start).Y;
            (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
        }
        if (high - low > Drift)
            found.Add($"the view moves {high - low:0} pixels while the hero stands");
        // What the picture shows is the room as it began.
        game.Hero.SetPosition(start);
    }

    /// <summary>The foes whose feet lie beyond the screen's sides or bottom or under the top bar, or whose drawn bar does.</summary>
    public static IEnumerable<string> OutOfView(IEnumerable<EntityMonsterBase> foes)
    {
        var top = GameLogic.Height - BattleLevelUICtrl.TopBarHeight;
        foreach (var foe in foes)
        {
            var feet = Utils.World2Screen(foe.position);
            var where = $"{foe.Node.Name} at ({foe.position.X:0.0}, {foe.position.Z:0.0})";
            if (feet.Y < 0 || feet.X < 0 || feet.X > GameLogic.Width || feet.Y > top)
                yield return $"{where} is out of view";
            else if (
                foe.m_HPSlider?.Node.Find("HPSlider") is { IsActiveInScene: true } bar
                && Top(bar) is var high
                && high > top
            )
                yield return $"the bar of {where} is under the top bar, {high - top:0} pixels";
        }
    }

    /// <summary>The top of what a bar draws; a bar that draws nothing, such as a boss's, is never too high.</summary>
    static float Top(Node node) =>
        node.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.Alpha > 0)
            .Select(graphic => graphic.Box.ScreenRect.Max.Y)
            .DefaultIfEmpty(float.MinValue)
            .Max();

    [Inspection]
    static IEnumerable<string> Problems()
    {
        var problems = found.ToList();
        found.Clear();
        return problems;
    }
}
