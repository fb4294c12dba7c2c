namespace Mirvex;

/// <summary>A service that records named events.</summary>
public interface IAnalytics
{
    /// <summary>Answers null when the service can be used, else why not. It may answer on another thread.</summary>
    void CheckAvailable(Action<string?> done);

    /// <summary>Each value is a <see cref="string"/> or a <see cref="long"/>.</summary>
    void Record(string name, IReadOnlyList<(string Key, object Value)> parameters);
}

/// <summary>Writes each event to the log and sends nothing.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void CheckAvailable(Action<string?> done) => done(null);

    public void Record(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
        Log.Info($"Event {name}{string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}"))}");
}
