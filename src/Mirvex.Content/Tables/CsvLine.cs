using nietras.SeparatedValues;

namespace Mirvex.Content.Tables;

/// <summary>One row of a CSV source, with its place for the faults found in it.</summary>
sealed record CsvLine(string File, int Number, string Text)
{
    static readonly SepReaderOptions Format = new(Sep.New(','))
    {
        HasHeader = false,
        Unescape = true,
        Trim = SepTrim.Outer,
    };

    public string Place => $"{File}({Number})";

    /// <summary>The lines that are neither blank nor comments. A row never spans lines, so that merges keep it whole.</summary>
    public static CsvLine[] ReadAll(string file) =>
        [
            .. System
                .IO.File.ReadLines(file)
                .Select((text, index) => new CsvLine(file, index + 1, text.Trim()))
                .Where(line => line.Text is not ("" or ['#', ..])),
        ];

    public string[] Cells()
    {
        if (Text.Count('"') % 2 != 0)
            throw Fault("A quote is not closed.");
        using var reader = Format.FromText(Text);
        reader.MoveNext();
        return reader.Current[..].ToStringsArray();
    }

    public ContentException Fault(string reason) => new(File, Number, reason);
}
