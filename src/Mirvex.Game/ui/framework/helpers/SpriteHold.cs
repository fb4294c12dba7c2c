namespace Mirvex;

/// <summary>An image with one sprite for each of its states.</summary>
public sealed class SpriteHold : Component
{
    public Image img;
    public List<Sprite?> sprites = [];

    public void Show(int state) => img.Sprite = sprites[state];
}
