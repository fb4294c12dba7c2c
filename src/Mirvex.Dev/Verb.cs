using System.CommandLine;
using System.Text.Json;

namespace Mirvex.Dev;

/// <summary>What a verb found. The summary's properties become the keys of the closing line of JSON.</summary>
public readonly record struct Outcome(bool Passed, object Summary);

/// <summary>One verb of ./dev.sh. Every subclass is found at start; it adds its options in its constructor.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) =>
        SetAction(arguments =>
        {
            var outcome = Run(arguments);
            Console.WriteLine(JsonSerializer.Serialize(outcome.Summary, JsonSerializerOptions.Web));
            return outcome.Passed ? 0 : 1;
        });

    protected abstract Outcome Run(ParseResult arguments);
}
