using System.Diagnostics;
using System.Threading;
using SkiaSharp;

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

    /// <summary>
    /// A picture asked for ahead is work ahead until its decoder is done with it, as it waits in the queue too: a
    /// loading cover waits for that work before it builds the room, whose first frame would otherwise decode on the
    /// painter what was still queued. The decoder is held at a named pipe, which gives a picture's header as its
    /// texture is made and the rest only later (a pipe cannot be read twice, so that one is not decoded).
    /// </summary>
    [Fact]
    public void A_picture_asked_for_ahead_is_work_ahead_until_its_decoder_is_done_with_it()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("mirvex-").FullName;
        var pipe = Path.Combine(folder, "held.png");
        using (var mkfifo = Process.Start("mkfifo", [pipe]))
            mkfifo.WaitForExit();
        byte[] png;
        using (var bitmap = new SKBitmap(8, 8))
        {
            bitmap.Erase(SKColors.Teal);
            png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }
        File.WriteAllBytes(Path.Combine(folder, "queued.png"), png);
        File.WriteAllBytes(Path.Combine(folder, "later.png"), png);
        // A reader may let go of the pipe before all is written, once it has read what it wanted: what is asked of the
        // decoder is when it is done, not what it read.
        void Give(int bytes)
        {
            try
            {
                using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
                writer.Write(png, 0, bytes);
            }
            catch (IOException) { }
        }
        var header = new Thread(() => Give(24));
        header.Start();
        var held = Texture.FromFile(pipe);
        header.Join();
        var queued = Texture.FromFile(Path.Combine(folder, "queued.png"));
        Texture.TakePreparedPictures();
        var rest = new Thread(() => Give(png.Length));
        try
        {
            held.PrepareAhead();
            queued.PrepareAhead();
            // Long enough for the decoder to have reached the pipe, where it now waits.
            Thread.Sleep(200);
            Assert.False(queued.IsPrepared);
            Assert.False(FirstUse.IsDone);

            rest.Start();
            Assert.True(SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30)));
            Assert.True(queued.IsPrepared);
        }
        finally
        {
            // A decoder that never got the rest would wait at the pipe for ever.
            if (rest.ThreadState == System.Threading.ThreadState.Unstarted)
                rest.Start();
            rest.Join(TimeSpan.FromSeconds(10));
            Texture.StopTakingPreparedPictures();
        }
        // With no renderer left to take them, nothing is decoded ahead, so nothing waits for it.
        var later = Texture.FromFile(Path.Combine(folder, "later.png"));
        later.PrepareAhead();
        Assert.False(SpinWait.SpinUntil(() => later.IsPrepared, TimeSpan.FromMilliseconds(300)));
        Directory.Delete(folder, recursive: true);
    }
}
