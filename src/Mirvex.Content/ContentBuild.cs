/*
 * Brings the output folder up to date with the sources and returns the faults instead of throwing
 * them. Run asks the steps for jobs, lets Refresh run or skip them in parallel, deletes files that
 * no finished job claims, and saves a ledger of stamps and files for the next run. Only a
 * ContentException counts as a fault; another exception from a step or job ends the run before the
 * ledger is written.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mirvex.Content;

/// <summary>Runs the jobs whose inputs have changed, and removes the resources that no job makes any more.</summary>
public sealed class ContentBuild(string output)
{
    readonly string ledgerFile = output + ".ledger.json";

    /// <summary>The faults found; none when the resources are up to date.</summary>
    public IReadOnlyList<ContentException> Run(SourceTree sources, IEnumerable<IContentStep> steps)
    {
        Directory.CreateDirectory(output);
        var before = ReadLedger();
        ConcurrentDictionary<string, Entry> after = [];
        ConcurrentQueue<ContentException> faults = [];
        List<ContentJob> jobs = [];

        foreach (var step in steps)
            Attempt(() => jobs.AddRange(step.Plan(sources)));
        // Without buffering, a thread takes one job at a time, so short jobs do not wait behind a
        // long one.
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            job => Attempt(() => after[job.Name] = Refresh(job, before.GetValueOrDefault(job.Name)))
        );

        // A job that faulted has no entry here, so its earlier files are deleted too, and the next
        // run tries it again.
        var wanted = after.Values.SelectMany(entry => entry.Files).Select(Locate).ToHashSet();
        foreach (var stale in Directory.GetFiles(Locate("."), "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(stale);
        File.WriteAllText(ledgerFile, JsonSerializer.Serialize(after));
        // Jobs that read the same source each report its fault, so equal messages are merged.
        return [.. faults.DistinctBy(fault => fault.Message)];

        void Attempt(Action work)
        {
            try
            {
                work();
            }
            catch (ContentException fault)
            {
                faults.Enqueue(fault);
            }
        }
    }

    Entry Refresh(ContentJob job, Entry? last)
    {
        // Paths and write times stand for the contents, so an added, removed or touched input
        // changes the stamp. It is taken before the job runs, so that a later edit shows at the
        // next build.
        var stamps = job.Inputs.Select(file => $"{file}|{File.GetLastWriteTimeUtc(file).Ticks}");
        var stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', stamps))));
        if (last?.Stamp == stamp && last.Files.All(file => File.Exists(Locate(file))))
            return last;

        ConcurrentQueue<string> written = [];
        job.Run(
            (file, bytes) =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Locate(file))!);
                File.WriteAllBytes(Locate(file), bytes);
                written.Enqueue(file);
            }
        );
        return new(stamp, [.. written]);
    }

    string Locate(string file) => Path.GetFullPath(Path.Combine(output, file));

    Dictionary<string, Entry> ReadLedger()
    {
        // Without a readable ledger the result is empty, and each job runs again.
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(ledgerFile)) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [];
        }
    }

    sealed record Entry(string Stamp, string[] Files);
}
