/*
 * The first Show reads the start value and works out the end from it. Every Show then sets the
 * blend of the two at the eased progress.
 */
namespace Mirvex.Engine;

/// <summary>Carries one value from where it finds it to an end, slowing down unless told otherwise.</summary>
sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T> endFromStart;
    readonly Func<T, T, float, T> blend;
    (T Start, T End)? range;

    public ValueTween(Func<T> get, Action<T> set, Func<T, T> endFromStart, Func<T, T, float, T> blend, float seconds)
    {
        (this.get, this.set, this.endFromStart, this.blend) = (get, set, endFromStart, blend);
        LoopLength = MathF.Max(seconds, 0);
        Ease = Ease.OutQuad;
    }

    private protected override float LoopLength { get; }

    private protected override void Show(double position)
    {
        if (range == null)
        {
            // Read at the first Show, not on construction, so whatever changed the value in
            // between counts; later calls reuse the pair.
            var start = get();
            range = (start, endFromStart(start));
        }
        var t = Progress(position);
        set(t == 1 ? range.Value.End : blend(range.Value.Start, range.Value.End, t));
    }
}
