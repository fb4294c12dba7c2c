/*
 * Parses one line into a shape, its sizes, one or two colours and a set of options, and refuses
 * malformed lines. The constructor reads from left to right: the shape, its numbers, then options
 * and colours in free order, each option followed by its own numbers. After that the part is only
 * read, mostly through Has, Number and Vector, whose callers decide what a missing option means.
 * The tables fix how many numbers a word takes; Sculptor, Painter and Shapes give them their
 * meaning.
 */
namespace Mirvex.Content.Models;

/// <summary>One line such as "ball .3 cream at 0 .5 0 mirror": a shape with its sizes, colours and options.</summary>
sealed class Part
{
    /// <summary>How many numbers each shape and option takes.</summary>
    static readonly Dictionary<string, int[]> ShapeSizes = new()
    {
        ["ball"] = [1, 3],
        ["dome"] = [1, 3],
        ["box"] = [1, 3],
        ["drum"] = [2],
        ["cone"] = [2],
        ["gem"] = [2],
        ["torus"] = [2],
        ["lathe"] = [.. Enumerable.Range(3, 20).Select(points => points * 2)],
        ["limb"] = [1, 2],
        ["horn"] = [1],
        ["leaf"] = [1, 2],
        ["wing"] = [1, 2],
        ["spot"] = [1, 2],
        ["eye"] = [1, 2],
    };

    static readonly Dictionary<string, int[]> OptionSizes = new()
    {
        ["at"] = [3],
        ["via"] = [3],
        ["to"] = [3],
        ["flat"] = [3],
        ["turn"] = [3],
        ["scale"] = [1, 3],
        ["taper"] = [1],
        ["round"] = [1],
        ["sides"] = [1],
        ["lid"] = [1],
        ["on"] = [2],
        ["over"] = [2],
        ["mirror"] = [0],
        ["ring"] = [1, 2],
        ["tilt"] = [4],
        ["glow"] = [0, 1],
        ["bare"] = [0],
    };

    readonly Dictionary<string, float[]> options = [];
    readonly List<Color> colors = [];

    public Part(SourceLine line, Dictionary<string, SourceLine> palette)
    {
        Line = line;
        Queue<string> words = new(line.Words);
        if (!words.TryDequeue(out var shape) || !ShapeSizes.TryGetValue(shape, out var counts))
            throw line.Fault($"A part begins with one of {string.Join(", ", ShapeSizes.Keys)}.");
        Shape = shape;
        Sizes = TakeNumbers(shape, counts);
        // A lathe's sizes are pairs of radius and height, so a point on the axis needs a 0 and one
        // below the origin a negative height.
        if (shape != "lathe" && Sizes.Any(size => size <= 0))
            throw line.Fault("Sizes must be above 0.");
        while (words.TryDequeue(out var word))
        {
            // Options are tried first, so a palette entry named like one is not reached from here.
            // FindColor follows at most ten palette names, which ends a circle of names in a
            // fault. Each trailing sign is a step of its own: 'cream--' multiplies red by 0.74
            // twice, about 0.55.
            if (!OptionSizes.TryGetValue(word, out counts))
                colors.Add(FindColor(word, line, palette));
            else if (!options.TryAdd(word, TakeNumbers(word, counts)))
                throw line.Fault($"'{word}' stands twice.");
        }
        if (colors.Count is not (1 or 2))
            throw line.Fault("A part takes one colour, or two for a gradient.");

        // Takes all numbers up to the next word, so a surplus one faults here and is not mistaken
        // for a colour. A lathe may have 6 to 44 in steps of 2, of which the message lists the
        // first three.
        float[] TakeNumbers(string word, int[] allowed)
        {
            List<float> numbers = [];
            while (words.TryPeek(out var next) && SourceLine.IsNumber(next, out _))
                numbers.Add(line.Number(words.Dequeue()));
            return allowed.Contains(numbers.Count)
                ? [.. numbers]
                : throw line.Fault(
                    $"'{word}' takes {string.Join(" or ", allowed.Take(3))} numbers, not {numbers.Count}."
                );
        }
    }

    public SourceLine Line { get; }
    public string Shape { get; }
    public float[] Sizes { get; }
    public Color StartColor => colors[0];
    public Color EndColor => colors[^1];
    public float Glow => Has("glow") ? Number("glow", 1) : 0;

    /// <summary>Painted onto the part before it.</summary>
    public bool IsPaint => Shape is "spot" or "eye";

    /// <summary>Placed on the surface of the last part that stands free.</summary>
    public bool IsPerched => Has("on") || Has("over");

    /// <summary>
    /// One number fills all three axes. Otherwise three are needed, which the tables ensure for the
    /// shapes and options read this way.
    /// </summary>
    public static Vector3 ToVector(float[] numbers) => numbers is [var all] ? new(all) : new(numbers);

    public bool Has(string option) => options.ContainsKey(option);

    /// <summary>
    /// The fallback also covers a missing later number: 'ring 6' has nothing at index 1, so the
    /// step comes from the caller.
    /// </summary>
    public float Number(string option, float fallback, int index = 0) =>
        options.TryGetValue(option, out var numbers) && index < numbers.Length ? numbers[index] : fallback;

    public Vector3? Vector(string option) => options.TryGetValue(option, out var numbers) ? ToVector(numbers) : null;

    /// <summary>A name may stand for another name; a trailing + or - lightens or darkens by a step.</summary>
    static Color FindColor(string word, SourceLine line, Dictionary<string, SourceLine> palette, int depth = 0) =>
        word switch
        {
            [_, .., '+'] => Color.Lerp(FindColor(word[..^1], line, palette, depth), Color.Hex(0xfffbe8), 0.3f),
            [_, .., '-'] => FindColor(word[..^1], line, palette, depth) * new Color(0.74f, 0.72f, 0.84f),
            _ when Color.TryParse(word, out var color) => color,
            _ when depth < 10 && palette.TryGetValue(word, out var entry) => FindColor(
                entry.Text,
                entry,
                palette,
                depth + 1
            ),
            _ => throw line.Fault($"'{word}' is neither a colour nor an option."),
        };
}
