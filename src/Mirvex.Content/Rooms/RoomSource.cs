/*
 * Parses a text file of rooms line by line, with the words of a line deciding what it is: a folder
 * list, a room's start, a legend entry or a row of cells. Rows go to the room started last, and
 * blank lines part one block of side-by-side layouts from the next. Folders, legend and block
 * carry over from line to line, so an instance serves for a single file.
 */
using System.Globalization;

namespace Mirvex.Content.Rooms;

/// <summary>A room as its designer drew it. Each layout holds goods ids by row, then column; 0 is bare floor.</summary>
sealed record RoomDesign(string Id, string[] Folders, string File, int Line)
{
    public List<List<int[]>> Layouts { get; } = [];
}

/// <summary>Reads a file of character grids.</summary>
sealed class RoomSource(string file, IReadOnlyDictionary<char, int> sharedLegend)
{
    const char Floor = '.';

    /// <summary>
    /// Holds the same lists as the current room's Layouts, so a row added here is added to the
    /// room. Clearing it only ends the block.
    /// </summary>
    readonly List<List<int[]>> block = [];
    string[] folders = [""];
    int lineNumber;

    public Dictionary<char, int> Legend { get; } = new(sharedLegend) { [Floor] = 0 };
    public List<RoomDesign> Rooms { get; } = [];

    public RoomSource Read(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            lineNumber++;
            // A line with nothing but a comment has no words left and ends the block just as a
            // blank one does.
            var words = line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words)
            {
                case []:
                    block.Clear();
                    break;
                case ["folder", _, ..]:
                    folders = words[1..];
                    break;
                case ["room", var id]:
                    block.Clear();
                    Rooms.Add(new(id, folders, file, lineNumber));
                    break;
                // Holds from this line on and may override the shared legend; rows already read
                // keep their ids.
                case [[var sign], "is", var id]:
                    Legend[sign] = ReadId(id);
                    break;
                default:
                    AddRows(words);
                    break;
            }
        }
        // Waits for the end of the file, as a later block can still add layouts. A count of 0
        // means a room without any, above 1 that the heights differ.
        if (Rooms.Find(room => room.Layouts.DistinctBy(rows => rows.Count).Count() != 1) is { } uneven)
            throw new ContentException(file, uneven.Line, "A room needs layouts, all of one height.");
        return this;
    }

    /// <summary>
    /// Zero is kept for bare floor, and the upper bound keeps an id within its tileset's stretch of
    /// tile numbers.
    /// </summary>
    int ReadId(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var id) && id is > 0 and < TiledMap.TilesetStride - 1
            ? id
            : throw Fault($"\"{text}\" is not a goods id.");

    /// <summary>One row of each of the layouts that stand side by side.</summary>
    void AddRows(string[] rows)
    {
        if (Rooms is not [.., var room])
            throw Fault("Expected \"room ID\", \"folder PATH\" or \"x is ID\".");
        // The first row of a block settles how many layouts it has: "..a b.." opens two of width
        // 3.
        if (block.Count == 0)
        {
            block.AddRange(rows.Select(_ => new List<int[]>()));
            room.Layouts.AddRange(block);
        }
        // The room's very first row sets the width for all its layouts, including those of later
        // blocks.
        var width = room.Layouts[0].FirstOrDefault()?.Length ?? rows[0].Length;
        if (rows.Length != block.Count || rows.Any(row => row.Length != width))
            throw Fault($"Expected {block.Count} rows of {width} cells.");
        foreach (var (layout, row) in block.Zip(rows))
            layout.Add([.. row.Select(IdOf)]);
    }

    int IdOf(char sign) => Legend.TryGetValue(sign, out var id) ? id : throw Fault($"The legend has no '{sign}'.");

    ContentException Fault(string reason) => new(file, lineNumber, reason);
}
