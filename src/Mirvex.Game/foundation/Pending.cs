using System.Runtime.CompilerServices;

namespace Mirvex;

/// <summary>The body of a member that is declared but not built yet. Each one is logged once.</summary>
public static class Pending
{
    static readonly SortedSet<string> reached = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Reached => reached;

    public static void Report([CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        var name = $"{Path.GetFileNameWithoutExtension(file)}.{member}";
        if (reached.Add(name))
            Log.Warning($"Not built yet: {name}");
    }

    /// <summary>Reports, and gives the value to go on with: <c>=> Pending.Report(0)</c>.</summary>
    [OverloadResolutionPriority(1)]
    public static T Report<T>(T fallback, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        Report(member: member, file: file);
        return fallback;
    }
}
