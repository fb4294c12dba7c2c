/*
 * Tests the step that turns SVG drawings into sprite atlases, and the packer that places
 * rectangles on pages. The constructor puts shared art into a temporary repository; a test adds
 * drawings with Write and runs the planned jobs with Build, which gathers their output in memory.
 * The tests then read that output back, or expect a ContentException that names file and line.
 */
using Mirvex.Content.Art;
using SkiaSharp;

namespace Mirvex.Content.Tests;

public sealed class AtlasStepTests : IDisposable
{
    readonly string repository = Directory.CreateTempSubdirectory("mirvex-").FullName;
    readonly Dictionary<string, byte[]> built = [];

    public AtlasStepTests() =>
        Write(
            "shared/base.svg",
            """
            <style>.red { fill: url(#red) }</style>
            <linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
            <symbol id="tile" viewBox="0 0 10 10"><rect width="10" height="10"/></symbol>
            """
        );

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void Sprites_are_composed_from_shared_art_and_keep_their_order_and_measures()
    {
        // The symbol tile draws the shared tile rather than itself, and url(#red) finds the shared
        // gradient although a symbol here is also called red. The dot inside defs makes no sprite.
        Write(
            "Icons/a.svg",
            """
            <symbol id="tile" data-also="floor" data-slice="1 2 3 4" data-pivot="5 20">
              <use href="#tile" class="red" width="20" height="20"/>
            </symbol>
            <defs><symbol id="dot"><rect width="9" height="9"/></symbol></defs>
            <symbol id="red"><use href="#dot" fill="#00f" x="10" y="10"/><path d="M0 0H5V5H0Z" fill="url(#red)"/></symbol>
            """
        );
        Write("Icons/whole.svg", """<rect width="20" height="20" class="red" fill="#0f0"/>""");
        Build();

        var entries = Atlas.Read(built["Atlas/icons.atlas"]).ToArray();
        Assert.Equal(["tile", "floor", "red", "whole"], entries.Select(entry => entry.Name));
        // The pivot is written from the top left: 5 / 20 = 0.25 across, and 20 down is 0 from the
        // bottom. The slice is written left, top, right, bottom.
        Assert.Equal(
            new("floor", 0, entries[0].Region, new(20), new(0.25f, 0), new(Left: 1, Bottom: 4, Right: 3, Top: 2)),
            entries[1]
        );
        using var page = SKBitmap.Decode(built["Atlas/icons.0.png"]);
        // At two pixels a unit the sprite is 40 wide, so -3 lies outside its region, where the
        // edge colour must carry on.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Red], [At(0, 0), At(0, 39), At(0, -3)]);
        // Pixel 5 is in the red path, 15 in the gap, and 25 in the dot that starts at 10 units.
        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Blue], [At(2, 5), At(2, 15), At(2, 25)]);
        // The fill attribute wins over the class.
        Assert.Equal(SKColors.Lime, At(3, 42));

        SKColor At(int sprite, int diagonal) =>
            page.GetPixel((int)entries[sprite].Region.X + diagonal, (int)entries[sprite].Region.Y + diagonal);
    }

    [Theory]
    [InlineData("""<symbol id="b"><use href="#nothing"/></symbol>""", "\"nothing\"")]
    [InlineData("""<symbol id="b"><use href="#b"/></symbol>""", "\"b\"")]
    [InlineData("""<symbol id="b"><g class="blue"/></symbol>""", "class \"blue\"")]
    [InlineData("""<symbol id="A"/>""", "already has")]
    [InlineData("""<symbol id="b" data-slice="11"/>""", "overlap")]
    [InlineData("""<symbol id="b" data-scale="200"/>""", "larger than a page")]
    [InlineData("""<symbol id=b/>""", "unexpected token")]
    public void A_bad_source_is_blamed_by_file_and_line(string line, string reason)
    {
        Write("icons/bad.svg", $"<symbol id=\"a\"/>\n{line}");
        var fault = Assert.Throws<ContentException>(Build);
        Assert.Equal(("bad.svg", 3), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains(reason, fault.Reason);
    }

    [Fact]
    public void Packed_sprites_lie_apart_and_within_their_pages()
    {
        var random = new Random(1);
        Int2[] sizes =
        [
            new(2048, 2048),
            .. Enumerable.Range(0, 400).Select(_ => new Int2(random.Next(1, 300), random.Next(1, 300))),
        ];
        var (places, pages) = PagePacker.Pack(sizes);
        var areas = places
            .Zip(sizes, (place, size) => (place.Page, Rect: new Rect(place.Corner.X, place.Corner.Y, size.X, size.Y)))
            .ToArray();
        foreach (var (page, rect) in areas)
        {
            Assert.Equal(rect, rect.Intersect(new(0, 0, pages[page].X, pages[page].Y)));
            // The one match is the rectangle itself; a second would be an overlap.
            Assert.Single(areas, other => other.Page == page && !other.Rect.Intersect(rect).IsEmpty);
        }
        Assert.All(pages, page => Assert.True(Math.Max(page.X, page.Y) <= PagePacker.MaxSide));
    }

    void Write(string file, string body)
    {
        var path = Path.Combine(repository, "content/art", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 20\">\n{body}\n</svg>");
    }

    void Build()
    {
        // Add throws on a repeated name, so two jobs may not write the same output.
        foreach (var job in new AtlasStep().Plan(new(repository)))
            job.Run(built.Add);
    }
}
