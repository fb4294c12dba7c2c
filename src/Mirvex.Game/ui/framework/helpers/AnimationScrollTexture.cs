namespace Mirvex;

/// <summary>Slides the picture of its texture view round and round.</summary>
public sealed class AnimationScrollTexture : Component
{
    /// <summary>Whole pictures a second.</summary>
    public float SpeedX = 0.25f;
    public float SpeedY = 0.25f;

    TextureView view;
    Vector2 offset;

    protected override void Created() => view = Node.Require<TextureView>();

    protected override void Tick()
    {
        offset += new Vector2(SpeedX, SpeedY) * Clock.Delta;
        offset -= new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y));
        view.Window = Rect.Between(offset, offset + view.Window.Size);
    }
}
