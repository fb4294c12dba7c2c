namespace Mirvex;

/// <summary>Toasts.</summary>
public sealed partial class TipsUIManager : CInstance<TipsUIManager>
{
    /// <summary>A toast that stays at a height for a second, then hides.</summary>
    public Node Show(string text, float y) => Pending.Report<Node>(null!);
}
