/*
 * Parse builds a YamlDotNet deserializer with two additions: EngineValues reads colours and
 * vectors, and LineRecorder stores in each YamlItem the line where it starts. Callers use that
 * line for faults they find later, while errors during reading become a ContentException at once.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Mirvex.Content;

/// <summary>Reads YAML sources into classes: camelCase keys, "#rrggbb" colours, [x, y, z] vectors, no unknown keys.</summary>
public static class YamlSource
{
    public static T Read<T>(string file) => Parse<T>(File.ReadAllText(file), file);

    public static T Parse<T>(string text, string file)
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithTypeConverter(new EngineValues())
            .WithNodeDeserializer(
                inner => new LineRecorder(inner),
                where => where.InsteadOf<YamlDotNet.Serialization.NodeDeserializers.ObjectNodeDeserializer>()
            )
            .WithDuplicateKeyChecking()
            .Build();
        try
        {
            // MergingParser resolves "<<" merge keys before the deserializer sees them. An empty
            // document gives null, and the exception thrown for it is no YamlException, so it
            // passes the catch below unchanged.
            return reader.Deserialize<T>(new MergingParser(new Parser(new StringReader(text))))
                ?? throw new ContentException(file, 1, "The file is empty.");
        }
        catch (YamlException error)
        {
            // The innermost error has the useful message, such as the FormatException from
            // EngineValues, where a wrapper would only say that reading failed.
            throw new ContentException(file, error.Start.Line, error.GetBaseException().Message);
        }
    }

    sealed class LineRecorder(INodeDeserializer inner) : INodeDeserializer
    {
        public bool Deserialize(
            IParser parser,
            Type type,
            Func<IParser, Type, object?> nested,
            out object? value,
            ObjectDeserializer root
        )
        {
            // The line is taken first because the inner deserializer moves the parser past the
            // mapping.
            var line = parser.Current?.Start.Line ?? 1;
            var done = inner.Deserialize(parser, type, nested, out value, root);
            if (value is YamlItem item)
                item.Line = line;
            return done;
        }
    }

    sealed class EngineValues : IYamlTypeConverter
    {
        /// <summary>
        /// Plain strips the nullable wrapper, so optional colours and vectors are read here too.
        /// </summary>
        public bool Accepts(Type type) =>
            Plain(type) == typeof(Color) || Plain(type) == typeof(Vector2) || Plain(type) == typeof(Vector3);

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer root)
        {
            if (Plain(type) == typeof(Color))
            {
                // Colours need their quotes in the source, as YAML takes an unquoted # after a
                // space for a comment.
                var text = (string?)root(typeof(string));
                return Color.TryParse(text, out var color)
                    ? color
                    : throw new FormatException($"'{text}' is not \"#rrggbb\" or \"#rrggbbaa\".");
            }
            // One number stands for the same value on every axis.
            float[] numbers =
                parser.Current is YamlDotNet.Core.Events.Scalar
                    ? [(float)root(typeof(float))!]
                    : (float[])root(typeof(float[]))!;
            // The count must match the type: 2 gives (2, 2, 2) for a Vector3, but [1, 2, 3] is
            // refused for a Vector2. The cast to object gives the arms a common type, so each
            // vector is returned as its own type.
            return (Plain(type) == typeof(Vector3), numbers) switch
            {
                (true, [var all]) => new Vector3(all),
                (true, [var x, var y, var z]) => new Vector3(x, y, z),
                (false, [var all]) => new Vector2(all),
                (false, [var x, var y]) => (object)new Vector2(x, y),
                _ => throw new FormatException($"{numbers.Length} numbers do not make a {Plain(type).Name}."),
            };
        }

        /// <summary>
        /// Sources are only read, so writing is not supported.
        /// </summary>
        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException();

        static Type Plain(Type type) => Nullable.GetUnderlyingType(type) ?? type;
    }
}

/// <summary>A mapping that remembers its line, for faults that are found after reading.</summary>
public abstract class YamlItem
{
    /// <summary>
    /// Ignored so that it is no key of the format: LineRecorder sets it, and a source that writes
    /// "line" is refused as having an unknown key.
    /// </summary>
    [YamlIgnore]
    public long Line { get; set; }
}
