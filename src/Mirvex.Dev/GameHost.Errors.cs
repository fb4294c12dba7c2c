namespace Mirvex.Dev;

public sealed partial class GameHost
{
    /// <summary>How the reports begin that are normal without a server. No test or tool counts them as errors.</summary>
    static readonly string[] NormalOffline = ["EquipInfoUICtrl   equipdata.RowID = 0", "EquipCombineUICtrl   rowid=0"];

    /// <summary>Errors and exceptions that were logged and not yet taken.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>The texts of <see cref="Errors"/>, which the caller expects or reports itself.</summary>
    public List<string> TakeErrors()
    {
        List<string> texts = [.. Errors.Select(error => error.Text)];
        Errors.Clear();
        return texts;
    }

    internal void Record(LogEntry entry)
    {
        if (
            entry.Level >= LogLevel.Error
            && !NormalOffline.Any(known => entry.Text.StartsWith(known, StringComparison.Ordinal))
        )
            Errors.Add(entry);
    }

    void FailOnErrors()
    {
        if (Errors.Count == 0)
            return;
        var distinct = Errors.Distinct().Take(5).Select(error => $"{error.Text}\n{error.StackTrace}");
        throw new InvalidOperationException($"The game logged {Errors.Count} errors:\n{string.Join('\n', distinct)}");
    }
}
