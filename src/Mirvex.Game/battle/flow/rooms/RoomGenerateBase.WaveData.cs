using System.Globalization;

namespace Mirvex;

public abstract partial class RoomGenerateBase
{
    /// <summary>Releases a room's waves by the clock.</summary>
    protected sealed class WaveData
    {
        // A wave's creatures come only after their warnings; until then an empty room is not a beaten one.
        const float ArrivalSeconds = 1;

        readonly Sequence timer = new();

        /// <param name="args">The number of waves and the seconds between them; anything else is one wave.</param>
        /// <param name="ended">Runs as <see cref="IsEnd"/> becomes true.</param>
        public WaveData(float firstDelay, string[] args, Action createWave, Action ended)
        {
            var (waves, gap) = args is [var count, var seconds]
                ? (int.Parse(count, CultureInfo.InvariantCulture), float.Parse(seconds, CultureInfo.InvariantCulture))
                : (1, 0);
            for (var wave = 0; wave < waves; wave++)
                timer.Wait(wave == 0 ? firstDelay : gap).Call(createWave);
            timer.Wait(ArrivalSeconds).Call(() => IsEnd = true).Call(ended);
        }

        public bool IsEnd { get; private set; }

        public void Stop() => timer.Kill();
    }
}
