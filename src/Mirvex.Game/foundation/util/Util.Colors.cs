/*
 * Writes colours as hex text and sets an image to a grey.
 */
namespace Vyn;

public static partial class Util
{
    /// <summary>"RRGGBBAA", for rich text.</summary>
    public static string ColorToHex(Color color)
    {
        return $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

        // Halves go to the even neighbour: 0.5 gives 127.5, then 128, "80".
        static int Channel(float value) => (int)MathF.Round(value * 255);
    }

    public static void SetImageBright(Graphic image, float brightness) =>
        image.Color = new(brightness, brightness, brightness);
}
