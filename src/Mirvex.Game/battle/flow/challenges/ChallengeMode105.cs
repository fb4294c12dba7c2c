/*
 * Drops a wave of bombs every four seconds, with more bombs as time runs out. OnUpdate sizes the
 * wave, ChooseCells picks cells by trying each blast on a copy of the map's grid, and Drop lets a
 * bomb fall on each chosen cell.
 */
namespace Mirvex;

/// <summary>Stay alive under ever larger waves of bombs, each of which spares some of the floor.</summary>
public sealed class ChallengeMode105 : ChallengeMode102
{
    const int BombBullet = 3034;
    const int SecondsBetweenWaves = 4;
    const float DropHeight = 21;
    const float ShareOfHealth = 0.35f;

    // Cells of the grid; any greater value stops a blast.
    const int Open = 0;
    const int Blasted = 1;

    /// <summary>Fewer than <paramref name="count"/> when another would leave nowhere to stand.</summary>
    public static List<Int2> ChooseCells(int[,] tiles, int count)
    {
        List<Int2> free = [];
        for (var x = 0; x < tiles.GetLength(0); x++)
        for (var y = 0; y < tiles.GetLength(1); y++)
        {
            if (tiles[x, y] == Open)
                free.Add(new(x, y));
        }
        // The shuffle decides which cells are tried first, and so where the wave lands.
        free.RandomSort();

        List<Int2> chosen = [];
        foreach (var cell in free)
        {
            if (chosen.Count == count)
                break;
            var after = WithBlast(tiles, cell);
            // A refused cell does not end the search, as a later one may burn less. In an open row
            // of three cells any bomb would burn all three, so none is chosen.
            if (!after.Cast<int>().Contains(Open))
                continue;
            tiles = after;
            chosen.Add(cell);
        }
        return chosen;
    }

    protected override void OnUpdate()
    {
        var elapsed = alltime - currenttime;
        if (elapsed % SecondsBetweenWaves != 0)
            return;
        // Rises from 1 towards 4. With 60 seconds in all and 20 gone it is 2, so the count is
        // drawn from 10 to 16.
        var strength = 1 + 3f * elapsed / alltime;
        var map = GameLogic.Release.MapCreatorCtrl;
        foreach (var cell in ChooseCells(map.tiledata, (int)GameLogic.Random(5 * strength, 8 * strength)))
            Drop(map.GetWorldPosition(cell));
    }

    static int[,] WithBlast(int[,] tiles, Int2 bomb)
    {
        // A copy, so that trying a bomb never marks the map's own grid.
        var grid = (int[,])tiles.Clone();
        foreach (var step in (Int2[])[new(-1, 0), new(1, 0), new(0, -1), new(0, 1)])
        {
            // Each arm starts at the bomb and runs until a wall or the edge. Cells already blasted
            // do not stop it.
            for (var cell = bomb; Burns(cell); cell += step)
                grid[cell.X, cell.Y] = Blasted;
        }
        return grid;

        // As an unsigned number a negative index becomes huge, so one comparison covers both
        // edges.
        bool Burns(Int2 cell) =>
            (uint)cell.X < grid.GetLength(0) && (uint)cell.Y < grid.GetLength(1) && grid[cell.X, cell.Y] <= Blasted;
    }

    static void Drop(Vector3 target)
    {
        var bomb = (BulletBombDodge)
            GameLogic.Release.Bullet.CreateBullet(null, BombBullet, target + Vector3.UnitY * DropHeight, 0);
        bomb.SetEndPos(target);
        bomb.SetTarget(null, 1);
        // Rounded up: a hero with 1001 health takes 351.
        bomb.mBulletTransmit.SetAttack((long)MathF.Ceiling(ShareOfHealth * GameLogic.Self.m_EntityData.MaxHP));
    }
}
