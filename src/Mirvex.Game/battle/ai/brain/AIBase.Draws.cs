namespace Mirvex;

// Choices that are made while a plan is built, and so belong in one that is built anew for each pass.
public partial class AIBase
{
    /// <summary>Draws the index of one of the weights, and none more than so many times running.</summary>
    protected static WeightRandomCount Draws(int mostInARow, params ReadOnlySpan<int> weights)
    {
        var draws = new WeightRandomCount(mostInARow);
        for (var index = 0; index < weights.Length; index++)
            draws.Add(index, weights[index]);
        return draws;
    }

    /// <summary>A whole number; both bounds can come.</summary>
    protected static int Between(int least, int most) => GameLogic.Random(least, most + 1);

    protected static int AnyOf(params ReadOnlySpan<int> ids) => ids[GameLogic.Random(0, ids.Length)];
}
