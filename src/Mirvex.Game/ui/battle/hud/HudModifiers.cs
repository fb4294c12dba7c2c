using System.Globalization;

namespace Mirvex;

/// <summary>What the pieces drawn over the battlefield have in common.</summary>
public static class HudModifiers
{
    /// <summary>Lets the pointer through its images to the stick. Buttons keep their hit areas.</summary>
    public static Node Untouchable(this Node node)
    {
        foreach (var image in node.GetAllInChildren<Image>(includeInactive: true))
            image.HitTarget = false;
        return node;
    }

    /// <summary>Shows plain digits, without allocating.</summary>
    public static void SetNumber(this Label label, long value)
    {
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        label.SetText(digits[..length]);
    }
}
