namespace Mirvex;

/// <summary>One place of a page indicator; its dot shows for the current page.</summary>
public sealed class DotItem : Component
{
    public Node dot;
}
