namespace Mirvex.Engine;

/// <summary>
/// Capital letters of straight strokes, drawn as plain quads, for the few words that must show when no font does.
/// Each letter lies in a cell 4 wide and 6 tall, y down from its top.
/// </summary>
public static class StrokeLetters
{
    public const float CellHeight = 6;

    /// <summary>A letter's width and the gap after it, in cell units.</summary>
    public const float Advance = 6;

    // Strokes through points "xy", strokes apart by '|'.
    static readonly Dictionary<char, string> Shapes = new()
    {
        ['A'] = "06 02 20 42 46|04 44",
        ['B'] = "00 30 41 42 33 03|33 44 45 36 06 00",
        ['C'] = "41 30 10 01 05 16 36 45",
        ['D'] = "00 30 41 45 36 06 00",
        ['E'] = "40 00 06 46|03 33",
        ['F'] = "40 00 06|03 33",
        ['G'] = "41 30 10 01 05 16 36 45 43 23",
        ['H'] = "00 06|40 46|03 43",
        ['I'] = "10 30|20 26|16 36",
        ['J'] = "40 45 36 16 05",
        ['K'] = "00 06|40 03 46",
        ['L'] = "00 06 46",
        ['M'] = "06 00 23 40 46",
        ['N'] = "06 00 46 40",
        ['O'] = "10 30 41 45 36 16 05 01 10",
        ['P'] = "06 00 30 41 42 33 03",
        ['Q'] = "10 30 41 45 36 16 05 01 10|24 46",
        ['R'] = "06 00 30 41 42 33 03|23 46",
        ['S'] = "41 30 10 01 02 13 33 44 45 36 16 05",
        ['T'] = "00 40|20 26",
        ['U'] = "00 05 16 36 45 40",
        ['V'] = "00 26 40",
        ['W'] = "00 16 23 36 40",
        ['X'] = "00 46|40 06",
        ['Y'] = "00 23 40|23 26",
        ['Z'] = "00 40 06 46",
        ['.'] = "26 26",
        [','] = "26 15",
        ['-'] = "13 33",
        ['!'] = "20 24|26 26",
        [' '] = "",
    };

    static readonly Dictionary<char, Vector2[][]> strokes = Shapes.ToDictionary(
        pair => pair.Key,
        pair => pair.Value.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Points).ToArray()
    );

    public static bool Covers(string text) => text.All(strokes.ContainsKey);

    /// <summary>The width of a line in cell units, without the gap after its last letter.</summary>
    public static float Width(string line) => Math.Max(line.Length * Advance - (Advance - 4), 0);

    /// <summary>Splits at spaces into lines of at most so many characters; a longer word has a line of its own.</summary>
    public static List<string> Wrap(string text, int longest)
    {
        List<string> lines = [];
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= longest)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        }
        return lines;
    }

    /// <summary>Draws a line of capitals from the top left corner of its first cell, in screen units with y up.</summary>
    /// <param name="unit">Screen units in one cell unit.</param>
    public static void Draw(DrawList list, string line, Vector2 topLeft, float unit, float thickness, Color color)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (!strokes.TryGetValue(line[i], out var letter))
                continue;
            var origin = topLeft + new Vector2(i * Advance * unit, 0);
            foreach (var stroke in letter)
            {
                // A stroke of one point is a dot.
                for (var j = Math.Min(1, stroke.Length - 1); j < stroke.Length; j++)
                    Segment(list, At(stroke[Math.Max(j - 1, 0)]), At(stroke[j]), thickness, color);
            }

            Vector2 At(Vector2 point) => origin + new Vector2(point.X, -point.Y) * unit;
        }
    }

    /// <summary>A straight bar between two points, reaching half its thickness past each, so that bars join.</summary>
    public static void Segment(DrawList list, Vector2 from, Vector2 to, float thickness, Color color)
    {
        var length = Vector2.Distance(from, to);
        var along = length > 0 ? (to - from) / length : Vector2.UnitX;
        var across = new Vector2(-along.Y, along.X) * thickness;
        var start = from - along * thickness / 2 - across / 2;
        list.Quad(
            new Paint(null),
            new Vector3(start, 0),
            new Vector3(along * (length + thickness), 0),
            new Vector3(across, 0),
            default,
            color
        );
    }

    static Vector2[] Points(string stroke) =>
        [
            .. stroke
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(point => new Vector2(point[0] - '0', point[1] - '0')),
        ];
}
