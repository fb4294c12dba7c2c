/*
 * Supplies a node named Angel for the template path Game/Goods/9001, reporting through
 * Pending.Report as it does so.
 */
namespace Mirvex;

static class PendingAngel
{
    /// <summary>
    /// The method is private and has no direct caller here, so the attribute is its link to the
    /// path.
    /// </summary>
    [Template("Game/Goods/9001")]
    static Node Build() => Pending.Report(new Node("Angel"));
}
