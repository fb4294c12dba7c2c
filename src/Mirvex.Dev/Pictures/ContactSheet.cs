/*
 * Gathers scaled pictures in a list and writes them out as numbered PNG pages. Add saves a page as
 * soon as it is full, and Dispose saves what is left, so the sheet must be disposed or its last,
 * partly filled page is lost. SavePage draws the cells, frees them and passes the page to Save,
 * which also serves single pictures.
 */
using SkiaSharp;

namespace Mirvex.Dev;

/// <summary>Small captioned copies of many pictures, saved a page at a time.</summary>
/// <param name="pagesBefore">Pages of the same sheet that another process makes, so that this one goes on numbering.</param>
sealed class ContactSheet(string pathWithoutExtension, int pagesBefore = 0) : IDisposable
{
    public const int PerPage = Columns * Rows;

    const int Columns = 6,
        Rows = 2,
        CellWidth = 324,
        CellHeight = 576,
        Caption = 28,
        Gap = 8;

    readonly List<(string Caption, SKBitmap Picture)> cells = [];
    int pages = pagesBefore;

    /// <summary>
    /// The file needs a directory part, since an empty directory name makes CreateDirectory throw.
    /// An existing directory is no error, and an existing file is overwritten.
    /// </summary>
    public static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>
    /// Keeps a resized copy, so the caller still owns its picture. The copy is stretched to the
    /// cell whatever its proportions.
    /// </summary>
    public void Add(string caption, SKBitmap picture)
    {
        cells.Add(
            (
                caption,
                picture.Resize(
                    new SKSizeI(CellWidth, CellHeight),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                )
            )
        );
        if (cells.Count == Columns * Rows)
            SavePage();
    }

    public void Dispose()
    {
        if (cells.Count > 0)
            SavePage();
    }

    static SKPointI CornerOf(int column, int row) =>
        new(Gap + column * (CellWidth + Gap), Gap + row * (CellHeight + Caption));

    void SavePage()
    {
        // The corner of the cell just past the last column and row is also the page size: 3 cells
        // give 1004 by 612, and 8 give 2000 by 1216.
        var size = CornerOf(Math.Min(cells.Count, Columns), (cells.Count + Columns - 1) / Columns);
        using var page = new SKBitmap(size.X, size.Y);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), 15);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x30, 0x30, 0x36));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var corner = CornerOf(index % Columns, index / Columns);
            canvas.DrawBitmap(picture, corner.X, corner.Y, SKSamplingOptions.Default);
            canvas.DrawText(caption, corner.X, corner.Y + CellHeight + font.Size + 3, SKTextAlign.Left, font, white);
            picture.Dispose();
        }
        cells.Clear();
        // Only page 1 goes without a number; with pagesBefore at 2, the first page saved here ends
        // in "-3".
        Save(page, ++pages == 1 ? $"{pathWithoutExtension}.png" : $"{pathWithoutExtension}-{pages}.png");
    }
}
