using System.Text;
using System.Threading;

namespace Mirvex.Engine;

/// <summary>
/// Writes the log to "logs/latest.log" while it is open. Each start, and each megabyte, begins a new file; the last
/// few are kept. A disk that refuses the log does not stop the application. Any thread may log: entries are written
/// one at a time.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int LargestSize = 1 << 20;
    public const int FilesKept = 4;

    readonly string folder;
    readonly string header;
    readonly TimeProvider time;
    readonly Lock gate = new();
    FileStream? file;
    LogEntry last;
    int repeats;
    bool closed;

    /// <param name="header">The first line of every file.</param>
    public LogFile(string dataFolder, string header, TimeProvider time)
    {
        (folder, this.header, this.time) = (Path.Combine(dataFolder, "logs"), header, time);
        Log.Message += Write;
        lock (gate)
            Append("");
    }

    public void Dispose()
    {
        Log.Message -= Write;
        lock (gate)
        {
            WriteRepeats();
            file?.Dispose();
            file = null;
            closed = true;
        }
    }

    /// <summary>A fault that comes back every frame is counted, so that it does not push its own cause out of the log.</summary>
    void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (closed)
                return;
            if (entry == last)
            {
                repeats++;
                return;
            }
            WriteRepeats();
            last = entry;
            var trace = entry.StackTrace == "" ? "" : entry.StackTrace + "\n";
            Append($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Text}\n{trace}");
        }
    }

    void WriteRepeats()
    {
        if (repeats > 0)
            Append($"(and {repeats} times more)\n");
        repeats = 0;
    }

    void Append(string text)
    {
        try
        {
            if (file == null || file.Position >= LargestSize)
            {
                file = BeginFile();
                text = $"{header}\n{text}";
            }
            file.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Message -= Write;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }

    FileStream BeginFile()
    {
        file?.Dispose();
        file = null;
        Directory.CreateDirectory(folder);
        for (var age = FilesKept - 1; age > 0; age--)
        {
            if (File.Exists(PathOf(age - 1)))
                File.Move(PathOf(age - 1), PathOf(age), overwrite: true);
        }
        return new(PathOf(0), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    string PathOf(int age) => Path.Combine(folder, age == 0 ? "latest.log" : $"older-{age}.log");
}
