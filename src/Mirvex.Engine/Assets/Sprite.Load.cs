namespace Mirvex.Engine;

public sealed partial class Sprite : IAsset<Sprite>
{
    /// <summary>A sprite's path is its atlas and its name: "kit/panel".</summary>
    static Sprite? IAsset<Sprite>.Load(string path) =>
        path.Split('/') is [.., var atlas, var name] ? Assets.Load<Atlas>($"{Atlas.Folder}/{atlas}")?.Find(name) : null;
}
