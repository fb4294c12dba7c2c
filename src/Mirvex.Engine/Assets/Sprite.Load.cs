namespace Mirvex.Engine;

public sealed partial class Sprite : IAsset<Sprite>
{
    /// <summary>A sprite's path is its atlas and its name: "kit/panel", the last two parts of a longer path.</summary>
    static Sprite? IAsset<Sprite>.Load(string path)
    {
        var last = path.LastIndexOf('/');
        if (last < 0)
            return null;
        var start = last == 0 ? 0 : path.LastIndexOf('/', last - 1) + 1;
        return Atlas.Named(path.AsSpan(start, last - start))?.Find(path.AsSpan(last + 1));
    }
}
