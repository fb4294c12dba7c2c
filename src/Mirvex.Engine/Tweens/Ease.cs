namespace Mirvex.Engine;

/// <summary>After <see cref="Linear"/>, each shape comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class EaseExtensions
{
    /// <summary>The eased progress for a plain progress from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return float.Clamp01(t);
        var form = ((int)ease - 1) % 3;
        var shape = ease - form;
        return form switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease shape, float t) =>
        shape switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            _ => Hops(t),
        };

    /// <summary>Parabolic hops, each twice as long and four times as high as the last, ending at the top of one.</summary>
    static float Hops(float t)
    {
        var (centre, half) = (t * 11) switch
        {
            < 1 => (0.5f, 0.5f),
            < 3 => (2, 1),
            < 7 => (5, 2),
            _ => (11f, 4f),
        };
        var offset = t * 11 - centre;
        return (half * half - offset * offset) / 16;
    }
}
