/*
 * Sets up two battle scenes in which goods fall close together, and inspects the names drawn over
 * such goods. The scenes only prepare the game and wait for the names to settle. The inspection
 * reads the running name controls and yields one message per fault: a name over the hero's HP bar,
 * two names over each other, or a name outside the room. It shares no state with the scenes, so it
 * works on whatever names are on screen when it runs.
 */
namespace Mirvex.Dev;

/// <summary>The names over items on the battle floor, where many fall at once.</summary>
static class DropNamePictures
{
    static readonly int[] Haul = [30101, 30103, 40105, 30202, 40100, 30102];

    /// <summary>A boss's haul lands around the hero, and a soldier's by the wall beside the door.</summary>
    [Picture("battle/drop-names-crowded", Frames = 2, Every = 30)]
    static void Crowded(GameHost game)
    {
        game.MidGame().Arena().Wait(1);
        // Absorbing goes off before any goods exist, so that the hero does not gather the ones
        // dropped at his feet.
        game.Place(0, -2).Hero.SetAbsorb(false);
        var mode = GameLogic.Release.Mode;
        mode.CreateGoods(
            game.Hero.position,
            [.. Haul.Select(id => new BattleDropData(game.Profile.GetNewEquipByID(id, 7)))],
            radius: 1
        );
        mode.CreateGoods(
            new(-5, 0, 3),
            [.. Haul.Take(3).Select(id => new BattleDropData(game.Profile.GetNewEquipByID(id, 7)))],
            radius: 1
        );
        mode.CreateGoods(new(5, 0, 1), [new(game.Profile.GetNewEquipByID(40101, 12))], radius: 0);
        game.Wait(1.5f);
    }

    /// <summary>A haul by the far wall, where the names have no room to stack above it.</summary>
    [Picture("battle/drop-names-far-wall")]
    static void FarWall(GameHost game)
    {
        game.MidGame().Arena().Wait(1);
        game.Hero.SetAbsorb(false);
        // Row 0 of the map at its middle column. With a radius of 0 and two ids repeated, eight
        // goods aim at one point.
        var map = GameLogic.Release.MapCreatorCtrl;
        GameLogic.Release.Mode.CreateGoods(
            map.GetWorldPosition(map.width / 2, 0),
            [.. Haul.Concat(Haul.Take(2)).Select(id => new BattleDropData(game.Profile.GetNewEquipByID(id, 7)))],
            radius: 0
        );
        game.Wait(2);
    }
}

/// <summary>What the names over items on the battle floor must not do.</summary>
public static class DropNameInspections
{
    const float Tolerance = 2;

    [Inspection]
    public static IEnumerable<string> DropNamesCovering()
    {
        // Text and area are read once into a list, so that the three checks below compare the same
        // values and can index pairs.
        var names = InterfaceInspections
            .Running<EquipNameCtrl>()
            .Where(name => name.Node.Active && InterfaceInspections.IsOnScreen(name.Node.Box))
            .Select(name => (name.Text_Name.Text, Area: name.Node.Box.ScreenRect))
            .ToList();
        if (names.Count == 0)
            yield break;
        // Without a hero or a shown bar only this check is skipped; the others still run.
        if (GameLogic.Self is { Exists: true, m_HPSlider: { } bar } && bar.Node.Active)
        {
            var hp = Painted(bar.Node);
            foreach (var name in names.Where(name => Overlap(name.Area, hp)))
                yield return $"the name \"{name.Text}\" covers the hero's HP bar";
        }
        // Starting at i + 1 names a pair once and keeps a name from being compared with itself.
        for (var i = 0; i < names.Count; i++)
        for (var j = i + 1; j < names.Count; j++)
        {
            if (Overlap(names[i].Area, names[j].Area))
                yield return $"the name \"{names[i].Text}\" covers \"{names[j].Text}\"";
        }
        var room = EquipNameCtrl.RoomOnScreen();
        foreach (
            var name in names.Where(name =>
                name.Area.X < room.X - Tolerance
                || name.Area.Max.X > room.Max.X + Tolerance
                || name.Area.Y < room.Y - Tolerance
                || name.Area.Max.Y > room.Max.Y + Tolerance
            )
        )
            yield return $"the name \"{name.Text}\" sticks out of the room";
    }

    /// <summary>
    /// Both sides of the shared area must exceed the tolerance: an overlap of 10 by 1.5 passes, one
    /// of 10 by 3 is reported.
    /// </summary>
    static bool Overlap(Rect one, Rect other) =>
        one.Intersect(other) is { IsEmpty: false } both && both.Width > Tolerance && both.Height > Tolerance;

    static Rect Painted(Node node)
    {
        var areas = node.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.Node.Active && graphic.Alpha > 0.2f)
            .Select(graphic => graphic.Node.Box.ScreenRect)
            .Where(area => !area.IsEmpty)
            .ToList();
        // Aggregate without a seed throws on an empty list, so a node that paints nothing gets the
        // default rectangle, which is too small to overlap a name.
        return areas.Count == 0
            ? default
            : Rect.Between(
                areas.Select(area => area.Min).Aggregate(Vector2.Min),
                areas.Select(area => area.Max).Aggregate(Vector2.Max)
            );
    }
}
