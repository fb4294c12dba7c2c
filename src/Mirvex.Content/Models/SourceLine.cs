/*
 * Keeps one YAML scalar together with the line it starts on, so that whoever later splits its
 * words can raise faults that point to the source. The parser supplies only the text and line;
 * File is set from outside and has to be there before Fault is called.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Mirvex.Content.Models;

/// <summary>A line of words and numbers in a model source, which knows where it stands.</summary>
sealed class SourceLine : IYamlConvertible
{
    public string File { get; set; } = "";
    public long Line { get; private set; }
    public string Text { get; private set; } = "";
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Takes the point as decimal sign whatever the machine's culture. "NaN" and "Infinity" parse
    /// as floats but are refused here.
    /// </summary>
    public static bool IsNumber(string word, out float number) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    public SourceLine With(string text) =>
        new()
        {
            File = File,
            Line = Line,
            Text = text,
        };

    public ContentException Fault(string reason) => new(File, Line, reason);

    public float Number(string word) =>
        IsNumber(word, out var number) ? number : throw Fault($"'{word}' is not a number.");

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer nested)
    {
        var scalar = parser.Consume<Scalar>();
        (Line, Text) = (scalar.Start.Line, scalar.Value);
    }

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer nested) => throw new NotSupportedException();
}
