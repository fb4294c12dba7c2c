namespace Mirvex;

/// <summary>The chance that at least one of several independent chances comes true.</summary>
public sealed class AdditionAttribute
{
    readonly List<float> list = [];

    public AdditionAttribute() { }

    public AdditionAttribute(float value) => UpdateAttribute(value);

    public float Value => 1 - list.Aggregate(1f, (none, chance) => none * (1 - chance));

    /// <summary>A negative value takes back the chance of the same size.</summary>
    public void UpdateAttribute(float value)
    {
        if (value > 0)
            list.Add(value);
        else
            list.Remove(-value);
    }
}
