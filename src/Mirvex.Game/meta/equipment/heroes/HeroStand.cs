using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A hero's model on a plinth, in the interface. It stands far from any room, before a camera of its own.</summary>
public sealed class HeroStand : Component
{
    static int stands;

    TextureView view;
    Node? scene;

    public Node? Model { get; private set; }

    public void Show(string modelId)
    {
        if (Model?.Name == modelId)
            return;
        Model?.DestroyNow();
        Model = Assets.Require<Template>($"Game/Models/{modelId}").Instantiate(scene ??= BuildScene());
        Model.Yaw = 162;
        Model.Require<BodyMask>().Figure.Player.Play("Idle");
        Model.SetLayerOfTree(LayerManager.UI);
    }

    internal static Node Build(out HeroStand stand, float size)
    {
        stand = new() { view = new() { HitTarget = false } };
        return Frame(
                "Stand",
                Icon("heroui/plinth").Sized(size * 0.8f, size * 0.3f).Pin(Anchor.Bottom),
                Make("View", stand.view).Fill()
            )
            .Sized(size)
            .Having(stand);
    }

    protected override void Activated() => scene?.Active = true;

    protected override void Deactivated() => scene?.Active = false;

    protected override void Destroyed() => scene?.Destroy();

    Node BuildScene()
    {
        var root = new Node("HeroStand") { Position = new(20 * stands++, -3100, 0), Active = IsRunning };
        var lens = new Node("Camera", root) { Angles = new(20, 0, 0) };
        lens.LocalPosition = Vector3.UnitY * 1.06f - lens.Forward * 10;
        // Its outlines are drawn in units of half a screen unit, finer than in a room, and in the screen's own pixels.
        var units = (int)Node.Box.Width * 2;
        view.Texture = new(units, units, TextureKind.Target) { Density = 0.5f };
        lens.Add(
            new Camera
            {
                Size = 1.5f,
                Target = view.Texture,
                ClearColor = Color.Clear,
                LayerMask = Layers.Mask(LayerManager.UI),
            }
        );
        return root;
    }
}
