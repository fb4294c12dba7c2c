namespace Qor.UI;

/// <summary>Repeats a texture at its own size over the box.</summary>
public class TiledImage : TextureView
{
    protected override void Created()
    {
        Box.Resized += Retile;
        Retile();
    }

    void Retile()
    {
        if (Texture != null)
            Window = new(0, 0, Box.Width / Texture.Width, Box.Height / Texture.Height);
    }
}
