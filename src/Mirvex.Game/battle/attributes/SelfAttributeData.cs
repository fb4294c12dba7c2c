namespace Mirvex;

/// <summary>The hero's attributes as the profile makes them.</summary>
public sealed partial class SelfAttributeData
{
    public float GetUpPercent(int position) => Pending.Report(0f);

    public EntityAttributeBase attribute { get; } = new();
}
