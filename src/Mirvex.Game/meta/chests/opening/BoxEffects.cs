using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The light and dark of the opening windows.</summary>
static class BoxEffects
{
    /// <summary>An effect in the middle of its parent, which plays whenever it is shown.</summary>
    public static Node Build(string name, float scale = 1)
    {
        var holder = Frame(name, Effect.Build(name)).Pin(Anchor.Center).Hidden();
        holder.LocalScale = new(scale);
        return holder;
    }

    public static void Tint(Node effect, Color color) =>
        effect.GetInChildren<EffectPlayer>(includeInactive: true)!.Tint = color;

    /// <summary>A whole panel: the content over the night.</summary>
    public static Node Stage(params ReadOnlySpan<Node> content) =>
        Kit.Layers(Kit.Backdrop(), Plate(Theme.Dim with { A = 0.45f }).Fill()).With(content);
}
