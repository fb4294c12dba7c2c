/*
 * Runs Launch with a play function in the test's data folder and checks the exit code, the printed
 * messages and the files under logs. The Run helper passes said as the output, so a test can read
 * what was printed over all its runs.
 */
using System.Runtime.InteropServices;

namespace Mirvex.Engine.Tests;

public class LaunchTests : EngineTest
{
    readonly StringWriter said = new();

    static string Logs => Path.Combine(App.DataFolder, "logs");

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_touches_nothing()
    {
        // The inner run starts while the outer one still holds the folder, and its code 1 becomes
        // the outer result. The last run below returns 0, so the hold ends with the run.
        Assert.Equal(1, Run(() => Run(() => 0)));
        Assert.Contains("already running", said.ToString());
        Assert.Single(Directory.GetFiles(Logs));
        Assert.Equal(0, Run(() => 0));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named()
    {
        // A file stands where the folder should be, so the folder cannot be created.
        var file = Path.Combine(App.DataFolder, "a file");
        File.WriteAllText(file, "");
        Assert.Equal(1, Launch.Run("Game", file, said, () => 0));
        Assert.Contains($"cannot use its data folder {file}", said.ToString());
    }

    [Fact]
    public void An_unhandled_error_leaves_a_report_whose_path_is_printed()
    {
        Assert.Equal(1, Run(() => throw new IOException("The wick is out.")));
        var report = Assert.Single(Directory.GetFiles(Logs, "crash-*"));
        Assert.Contains(report, said.ToString());
        Assert.Contains("The wick is out.", File.ReadAllText(report));
        Assert.Contains(RuntimeInformation.OSDescription, File.ReadAllText(report));
    }

    [Fact]
    public void The_log_keeps_the_latest_in_a_bounded_space()
    {
        Run(() =>
        {
            // About 6 MB in distinct lines, enough to reach the full number of files kept.
            for (var i = 0; i < 600; i++)
                Log.Info(new string('.', 10_000) + i);
            for (var i = 0; i < 600; i++)
                Log.Warning("Again");
            return 0;
        });
        var files = new DirectoryInfo(Logs).GetFiles();
        Assert.Equal(LogFile.FilesKept, files.Length);
        // A file may pass the limit by the entry that fills it, here 10,000 characters and its
        // prefix.
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.LargestSize + 11_000));
        // Equal messages in a row are written once with a count: 600 warnings make one line and
        // 599 more.
        Assert.EndsWith("Warning: Again\n(and 599 times more)\n", File.ReadAllText(Path.Combine(Logs, "latest.log")));
    }

    [Fact]
    public void Threads_that_log_at_once_each_get_their_lines_whole()
    {
        const int Threads = 8,
            Lines = 1500;
        Run(() =>
        {
            Parallel.For(
                0,
                Threads,
                thread =>
                {
                    for (var line = 0; line < Lines; line++)
                        Log.Info($"thread {thread} line {line}");
                }
            );
            return 0;
        });
        // Only latest.log is read, so all 12,000 lines must fit into that one file. The set drops
        // repeats, so lines written twice cannot make up for lost ones.
        var written = File.ReadAllLines(Path.Combine(Logs, "latest.log"))
            .Where(line => line.Contains("Info: thread "))
            .Select(line => line[(line.IndexOf("Info: ") + 6)..])
            .ToHashSet();
        Assert.Equal(Threads * Lines, written.Count);
    }

    int Run(Func<int> play) => Launch.Run("Game", App.DataFolder, said, play);
}
