/*
 * Plans one job for each top-level art folder; the job turns the folder's SVG files into packed
 * PNG pages and one atlas file that lists the sprites. Within a job, ReadSprites parses and
 * checks, PagePacker.Pack assigns places, and Build draws and writes the pages, then the entries.
 * Sprites, places and regions are matched by index throughout. Each job reads the shared files
 * into a library of its own, so parallel jobs have no parsed trees in common.
 */
using SkiaSharp;

namespace Mirvex.Content.Art;

/// <summary>Builds each folder of content/art, other than the shared one, into an atlas.</summary>
sealed class AtlasStep : IContentStep
{
    const string SharedFolder = "shared";

    /// <summary>Each sprite's edge pixels are repeated this far outwards, so that filtering never reaches a neighbour.</summary>
    const int Padding = 4;

    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var root = sources.PathOf("art");
        // The key is the first folder below art in lower case: art/Icons/ui/ok.svg belongs to
        // "icons". A lookup gives an empty sequence for a missing key, so there need not be a
        // shared folder.
        var folders = sources
            .Files("art", "*.svg")
            .ToLookup(file =>
                Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0].ToLowerInvariant()
            );
        var code = sources.Code("Mirvex.Content/Art", "Mirvex.Engine/Assets");
        // A pattern may lie in another folder, so it is listed as an input of its own. The sprites
        // are parsed only when the job runs.
        return folders
            .Where(folder => folder.Key != SharedFolder)
            .Select(folder => new ContentJob(
                "art/" + folder.Key,
                [.. folder, .. folder.Select(ArtLibrary.PatternOf).OfType<string>(), .. folders[SharedFolder], .. code],
                write => Build($"{Atlas.Folder}/{folder.Key}", ReadSprites(folder, folders[SharedFolder]), write)
            ));
    }

    static SpriteSource[] ReadSprites(IEnumerable<string> files, IEnumerable<string> sharedFiles)
    {
        var shared = new ArtLibrary();
        foreach (var file in sharedFiles)
            shared.Add(file);
        var sprites = files.SelectMany(file => SpriteSource.ReadAll(file, shared)).ToArray();
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        foreach (var sprite in sprites)
        {
            // Add gives false for a name already taken, so this also catches an alias repeated
            // within one sprite.
            if (sprite.Names.FirstOrDefault(name => !names.Add(name)) is { } taken)
                throw sprite.Element.Fault($"The atlas already has a sprite \"{taken}\".");
            // The limit is 2048 - 2 × 4 = 2040 pixels a side. Pack relies on it: a taller sprite
            // would fit on no page, and its loop would not end.
            if (Math.Max(sprite.Pixels.X, sprite.Pixels.Y) > PagePacker.MaxSide - 2 * Padding)
                throw sprite.Element.Fault("This is larger than a page; lower its data-scale.");
        }
        return sprites;
    }

    static void Build(string path, SpriteSource[] sprites, WriteResource write)
    {
        var (places, pages) = PagePacker.Pack([
            .. sprites.Select(sprite => sprite.Pixels + new Int2(Padding, Padding) * 2),
        ]);
        // The region leaves out the padding: a 100 × 50 sprite is packed as 108 × 58, and with its
        // corner at (16, 0) the region starts at (20, 4).
        var regions = sprites
            .Zip(
                places,
                (sprite, place) =>
                    new Rect(place.Corner.X + Padding, place.Corner.Y + Padding, sprite.Pixels.X, sprite.Pixels.Y)
            )
            .ToArray();
        for (var page = 0; page < pages.Count; page++)
        {
            using var surface = SKSurface.Create(new SKImageInfo(pages[page].X, pages[page].Y, SKColorType.Rgba8888));
            foreach (var i in Enumerable.Range(0, sprites.Length).Where(i => places[i].Page == page))
                Stamp(surface.Canvas, sprites[i], regions[i]);
            using var pixels = surface.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
            write(Atlas.PagePath(path, page) + ".png", png.ToArray());
        }
        var entries = sprites.SelectMany(
            (sprite, i) =>
                sprite.Names.Select(name => new Atlas.Entry(
                    name,
                    places[i].Page,
                    regions[i],
                    sprite.View.Size,
                    sprite.Pivot,
                    sprite.Borders
                ))
        );
        write(path + Atlas.Extension, Atlas.Write(entries));
    }

    static void Stamp(SKCanvas page, SpriteSource sprite, Rect region)
    {
        using var image = sprite.Rasterise();
        // The shader is moved to the region, so the picture lies there pixel for pixel. In the
        // inflated border around it, Clamp gives the nearest edge pixel.
        using var edgesRepeated = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(region.X, region.Y)
        );
        using var paint = new SKPaint { Shader = edgesRepeated };
        page.DrawRect(
            SKRect.Inflate(SKRect.Create(region.X, region.Y, region.Width, region.Height), Padding, Padding),
            paint
        );
    }
}
