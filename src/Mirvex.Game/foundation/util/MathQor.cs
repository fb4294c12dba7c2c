namespace Qor.Util;

/// <summary>Rounding, clamping, signs and coin flips as the game's rules expect them.</summary>
public static class MathQor
{
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Rounds away from zero.</summary>
    public static int CeilBig(float value) => value > 0 ? CeilToInt(value) : -CeilToInt(-value);

    /// <summary>A half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)Math.Round((double)value);

    /// <summary>1 above zero, else -1.</summary>
    public static int GetSymbol<T>(T value)
        where T : INumber<T> => value > T.Zero ? 1 : -1;

    public static string GetSymbolString(long value) => value >= 0 ? "+" : "-";

    public static float Sin(float degrees) => MathF.Sin(degrees * MathF.PI / 180);

    public static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180);

    /// <summary>Never throws: the most negative integer stays as it is.</summary>
    public static T Abs<T>(T value)
        where T : INumber<T> => value < T.Zero ? unchecked(-value) : value;

    /// <summary>Turns the shorter way, by at most <paramref name="maxDelta"/> degrees.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var turn = Clamp(target - current - MathF.Floor((target - current) / 360) * 360, 0, 360);
        if (turn > 180)
            turn -= 360;
        if (MathF.Abs(turn) < maxDelta)
            return target;
        return current + (turn >= 0 ? maxDelta : -maxDelta);
    }

    /// <summary>The minimum is tested first, so crossed bounds are no error.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Pow(float value, float power) => MathF.Pow(value, power);

    public static int RandomSymbol() => RandomBool() ? 1 : -1;

    public static bool RandomBool() => GameLogic.Random(0, 2) == 0;
}
