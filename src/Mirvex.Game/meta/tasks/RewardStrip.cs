/*
 * Shows a list of rewards in cells that are built on demand and kept. Show hides the cells it has,
 * then turns on and refills as many as there are rewards, so three rewards followed by two leave
 * the third cell hidden.
 */
namespace Mirvex;

/// <summary>A row of reward cells, which are reused from one filling to the next.</summary>
public sealed class RewardStrip : Component
{
    readonly List<RewardItem> cells = [];
    float cellSize;

    public static Node Build(out RewardStrip strip, float cellSize) =>
        Ui.Row(Space.Small).Named("Rewards").Having(strip = new() { cellSize = cellSize });

    public void Show(IEnumerable<KeyValue> rewards) => Show(rewards.Select(pair => new Reward(pair.key, pair.value)));

    /// <param name="marked">Each cell wears a badge.</param>
    public void Show(IEnumerable<Reward> rewards, bool marked = false)
    {
        foreach (var cell in cells)
            cell.Node.Active = false;
        foreach (var (i, reward) in rewards.Index())
        {
            // Cells are filled in order, so the list is at most one short here.
            if (i == cells.Count)
            {
                var node = Template.Build(() => Kit.Reward(out _, cellSize));
                Node.With(node);
                cells.Add(node.Require<RewardItem>());
            }
            cells[i].Node.Active = true;
            cells[i].Init(reward.id, reward.count);
            // The 0 matters too: a reused cell may still wear the badge of an earlier filling.
            cells[i].ShowRedNode(marked ? 1 : 0);
        }
    }
}
