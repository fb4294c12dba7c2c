/*
 * Builds a plain closed room and a matching blank map for use when the map_good file does not
 * load. IsNeeded makes that test, Map gives the tile text and Build makes the node tree.
 */
namespace Mirvex;

/// <summary>A bare room that stands in while there is no room content.</summary>
static class BareRoom
{
    /// <summary>
    /// The &amp;&amp; stops at the first false, so Pending.Report is reached just when the map is
    /// absent.
    /// </summary>
    public static bool IsNeeded =>
        Assets.Load<TiledFile>($"{TiledMap.Folder}/map_good") == null && Pending.Report(true);

    /// <summary>
    /// Eleven rows of eleven zeros, 121 cells in all. Rows are joined by a comma and newline, so
    /// the last has no trailing comma.
    /// </summary>
    public static string Map =>
        $"<map width=\"11\" height=\"11\"><layer name=\"layer1\"><data>\n{string.Join(",\n", Enumerable.Repeat("0,0,0,0,0,0,0,0,0,0,0", 11))}\n</data></layer></map>";

    /// <summary>
    /// The up and down walls are 13 wide to reach the outer faces of the side walls: centred at 6
    /// and 1 wide, those end at 6.5.
    /// </summary>
    public static Node Build()
    {
        // Wall puts every box on MapOutWall, so the door gets its own layer and tag afterwards.
        var door = Wall("door", 0, 8, 3, 1);
        (door.Layer, door.Tag) = (LayerManager.Map, RoomControlBase.DoorTag);
        var room = new Node().With(
            new Node("Collider").With(
                door,
                Wall("up", 0, 6, 13, 1),
                Wall("down", 0, -8, 13, 1),
                Wall("left", -6, 0, 1, 18),
                Wall("right", 6, 0, 1, 18)
            )
        );
        return room.Having(new RoomControl());
    }

    /// <summary>
    /// Width runs along x and depth along z, with a fixed height of 6. The name decides behaviour:
    /// "door" makes a trigger, and renaming it would make the box solid.
    /// </summary>
    static Node Wall(string name, float x, float z, float width, float depth) =>
        new Node(name) { Layer = LayerManager.MapOutWall, LocalPosition = new(x, 0, z) }.Having(
            new BoxCollider { Size = new(width, 6, depth), IsTrigger = name == "door" }
        );
}
