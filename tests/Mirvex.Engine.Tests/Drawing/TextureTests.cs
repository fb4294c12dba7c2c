using System.Diagnostics;
using System.Threading;

namespace Mirvex.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void Rows_marked_by_the_game_while_the_painter_takes_them_are_all_taken()
    {
        // The game writes glyphs into a page, one row after the next, while the painter takes what is dirty: page
        // after page, until the two have met often enough, as threads meet only when both are on a processor at once.
        const int Rows = 1 << 20;
        var page = new Texture(1, Rows, TextureKind.Distance);
        var taken = new bool[Rows];
        int takes = 0,
            lost = 0;
        var marking = true;
        var ending = false;
        using var pageDone = new Barrier(2);
        void Take()
        {
            var (first, count) = page.TakeDirtyRows();
            taken.AsSpan(first, count).Fill(true);
            takes += count > 0 ? 1 : 0;
        }
        var painter = new Thread(() =>
        {
            while (true)
            {
                while (Volatile.Read(ref marking))
                    Take();
                Take();
                lost += taken.Count(row => !row);
                Array.Clear(taken);
                pageDone.SignalAndWait();
                pageDone.SignalAndWait();
                if (Volatile.Read(ref ending))
                    return;
            }
        });
        painter.Start();
        for (var clock = Stopwatch.StartNew(); ; )
        {
            for (var row = 0; row < Rows; row++)
                page.MarkDirty(row, 1);
            Volatile.Write(ref marking, false);
            pageDone.SignalAndWait();
            ending = lost > 0 || takes > 20_000 || clock.ElapsedMilliseconds > 5_000;
            Volatile.Write(ref marking, true);
            pageDone.SignalAndWait();
            if (ending)
                break;
        }
        painter.Join();

        Assert.True(lost == 0, $"{lost} marked rows were never taken, in {takes} takes.");
    }
}
