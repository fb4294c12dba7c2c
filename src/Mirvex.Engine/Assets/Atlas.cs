namespace Mirvex.Engine;

/// <summary>The sprites built from one folder of art, at "Atlas/name". Its pages are decoded when first drawn.</summary>
public sealed class Atlas : IAsset<Atlas>
{
    public const string Folder = "Atlas";
    public const string Extension = ".atlas";

    readonly Dictionary<string, Sprite> byName;
    readonly Dictionary<string, Sprite>.AlternateLookup<ReadOnlySpan<char>> byPart;

    public Atlas(string name, IReadOnlyList<Sprite> sprites)
    {
        (Name, Sprites) = (name, sprites);
        byName = sprites.ToDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);
        byPart = byName.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>A sprite as the atlas file holds it; its page is the picture at <see cref="PagePath"/>.</summary>
    public readonly record struct Entry(
        string Name,
        int Page,
        Rect Region,
        Vector2 Size,
        Vector2 Pivot,
        Borders Borders
    );

    /// <summary>The files never change while the game runs: the home screen and every run go through them.</summary>
    public static IReadOnlyList<string> Paths => Listed.Paths.Value;

    [ProcessWide]
    static class Listed
    {
        public static readonly Lazy<string[]> Paths = new(() => [.. ResourceFiles.List(Folder, Extension)]);
    }

    public string Name { get; }

    /// <summary>In the order of the sources.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>Has a worker decode its pages before they are first drawn; see <see cref="Texture.PrepareAhead"/>.</summary>
    public void PrepareAhead(bool soon = false)
    {
        foreach (var page in Pages)
            page.PrepareAhead(soon);
    }

    /// <summary>The player has left what it shows: the renderer may let its pages go until they are drawn again.</summary>
    public void Leave()
    {
        foreach (var page in Pages)
            page.Leave();
    }

    /// <summary>The pictures of its sprites, each once, in their order.</summary>
    Texture[] Pages => pages ??= [.. Sprites.Select(sprite => sprite.Texture).Distinct()];

    Texture[]? pages;

    /// <summary>By name in any case; null when there is none.</summary>
    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <inheritdoc cref="Find(string)"/>
    public Sprite? Find(ReadOnlySpan<char> name) => byPart.TryGetValue(name, out var sprite) ? sprite : null;

    /// <summary>
    /// The atlas at "Atlas/name", as <see cref="Assets.Load"/> gives it. Every picture of a built tree asks for its
    /// sprite by path, so one already read is found without a string of its path.
    /// </summary>
    public static Atlas? Named(ReadOnlySpan<char> name)
    {
        const int Longest = 128;
        if (name.Length <= Longest)
        {
            Span<char> file = stackalloc char[Folder.Length + 1 + Longest + Extension.Length];
            Folder.AsSpan().CopyTo(file);
            file[Folder.Length] = '/';
            name.CopyTo(file[(Folder.Length + 1)..]);
            var length = Folder.Length + 1 + name.Length;
            Extension.AsSpan().CopyTo(file[length..]);
            if (ResourceFiles.Kept<Atlas>(file[..(length + Extension.Length)]) is { } kept)
                return kept;
        }
        return Assets.Load<Atlas>($"{Folder}/{name}");
    }

    static Atlas? IAsset<Atlas>.Load(string path) =>
        ResourceFiles.Kept<Atlas>(path, Extension)
        ?? ResourceFiles.Read(
            path + Extension,
            bytes => new Atlas(
                Path.GetFileName(path).ToLowerInvariant(),
                [.. Read(bytes).Select(entry => ToSprite(path, entry))]
            )
        );

    public static string PagePath(string atlasPath, int page) => $"{atlasPath}.{page}";

    public static byte[] Write(IEnumerable<Entry> entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var (name, page, region, size, pivot, (left, bottom, right, top)) in entries)
        {
            writer.Write(name);
            writer.Write(page);
            foreach (var pair in (Vector2[])[region.Min, region.Size, size, pivot, new(left, bottom), new(right, top)])
            {
                writer.Write(pair.X);
                writer.Write(pair.Y);
            }
        }
        return stream.ToArray();
    }

    public static IEnumerable<Entry> Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            yield return new(
                reader.ReadString(),
                reader.ReadInt32(),
                Region: new(Next(), Next(), Next(), Next()),
                Size: new(Next(), Next()),
                Pivot: new(Next(), Next()),
                Borders: new(Next(), Next(), Next(), Next())
            );
        }

        float Next() => reader.ReadSingle();
    }

    static Sprite ToSprite(string path, Entry entry) =>
        new(Assets.Require<Texture>(PagePath(path, entry.Page)), entry.Region, entry.Size)
        {
            Name = entry.Name,
            Pivot = entry.Pivot,
            Borders = entry.Borders,
        };
}
