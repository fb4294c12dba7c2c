namespace Mirvex;

/// <summary>A star that twinkles for ever, from a random moment on.</summary>
public sealed class ShopUI_Discount_StarCtrl : Component
{
    const float Period = 2.33f;

    public float delaytime_min;
    public float delaytime_max = 2;

    float time;

    public static Node Build(float x, float y) =>
        Ui.Icon("kit/sparkle").Sized(40).Pin(Anchor.TopLeft, x, -y).Having(new ShopUI_Discount_StarCtrl());

    protected override void Started()
    {
        Node.LocalScale = Vector3.Zero;
        var least = Math.Max(delaytime_min, 0);
        time = -Rng.Looks.Range(least, Math.Max(delaytime_max, least));
    }

    protected override void Tick()
    {
        time += Clock.Delta;
        var phase = Math.Clamp(time % Period, 0, 2);
        Node.LocalScale = new(1 - Math.Abs(phase - 1));
        Node.Angles = new(0, 0, 180 * phase);
    }
}
