/*
 * Shows a granted amount as up to 20 icons and counts it up piece by piece as they land. Fly
 * enters the burst in the static `bursts` and starts one sequence for each icon, which ends in
 * Land. Land adds that icon's share to the counter and passes it to onShare; the last landing runs
 * onFinish. InFlight sums what the listed bursts still hold back, after dropping those that are
 * over.
 */
namespace Mirvex;

// A reward's icons: they scatter from a point, and then fly home one after another.
public sealed partial class CurrencyFlyCtrl
{
    const float IconRadius = 40;

    static readonly List<Burst> bursts = [];

    /// <summary>How much of a currency has been granted and has yet to land.</summary>
    public static long InFlight(CurrencyType type)
    {
        bursts.RemoveAll(burst => burst.IsOver);
        return bursts.Where(burst => burst.Type == type).Sum(burst => burst.Unlanded);
    }

    sealed class Burst(CurrencyType type, long amount, Action<long>? onShare, Action? onFinish, bool mask)
    {
        const int MostIcons = 20;
        public const float Scatter = GameLogic.Width / 7;
        const float Stagger = 0.03f;
        const float ScatterSeconds = 0.2f;
        const float FadeSeconds = 0.4f;
        const float FlightSeconds = 0.7f;
        const int IconsPerChime = 3;

        /// <summary>
        /// One icon for each unit up to the limit: 3 units give 3 icons, and 50 give 20.
        /// </summary>
        readonly int icons = (int)Math.Min(amount, MostIcons);
        Sequence? lastFlight;
        int landed;

        public CurrencyType Type => type;
        /// <summary>
        /// Rounding evens out over the flight, because shares are differences of this value. For 50
        /// units on 20 icons it goes 50, 48, 45, so the first shares are 2 and 3, and the last
        /// landing brings it to exactly 0.
        /// </summary>
        public long Unlanded => amount - amount * landed / icons;
        /// <summary>
        /// Fly leaves the last icon's sequence in lastFlight. If that has ended without every icon
        /// landing, the burst still counts as over and stops adding to InFlight.
        /// </summary>
        public bool IsOver => landed == icons || lastFlight is { IsActive: false };

        public void Fly(string path, Vector3 start, Vector3 end)
        {
            bursts.RemoveAll(burst => burst.IsOver);
            bursts.Add(this);
            if (mask)
                WindowUI.ShowMask(true);
            start.Z = end.Z = 0;
            // Done before any icon is made, so that icons both appear and scatter clear of the
            // titles.
            start = BelowTitles(start);
            for (var i = 0; i < icons; i++)
            {
                var icon = GetObject(path, start, GameNode.m_Front3);
                var fade = icon.Require<FadeGroup>();
                var marker = icon.Require<FlyingIcon>();
                fade.Alpha = 0;
                marker.Gathering = true;
                lastFlight = new Sequence()
                    .InRealTime()
                    .Wait(i * Stagger)
                    .Append(icon.TweenMove(start + RandomOffset(Scatter), ScatterSeconds))
                    .Join(fade.TweenFade(1, FadeSeconds))
                    .Call(() => marker.Gathering = false)
                    .Append(icon.TweenMove(end, FlightSeconds).Eased(Ease.InBack))
                    .Call(() => Land(icon));
            }
        }

        void Land(Node icon)
        {
            icon.Destroy();
            // Tested before `landed` goes up, so the first, fourth and seventh icons sound, and a
            // full 20 give seven chimes.
            if (landed % IconsPerChime == 0)
                GameLogic.Hold.Sound.PlayUI(SoundId.CurrencyLands);
            var before = Unlanded;
            landed++;
            var share = before - Unlanded;
            CountUp(type, share);
            (AppFacade.Instance.RetrieveMediator(UIResourceDefine.CurrencyBar) as CurrencyModuleMediator)?.Pulse(type);
            Log.Guard(() => onShare?.Invoke(share));
            if (landed < icons)
                return;
            // Pairs with the mask shown in Fly, and comes before onFinish so that the callback
            // starts with the mask released.
            if (mask)
                WindowUI.ShowMask(false);
            onFinish?.Invoke();
        }
    }

    /// <summary>Coins gather below the title of an open window rather than over it, and then fly over.</summary>
    static Vector3 BelowTitles(Vector3 start)
    {
        // The farthest an icon's edge gets from the start along either axis: the largest random
        // offset plus the radius.
        const float Reach = Burst.Scatter + IconRadius;
        foreach (var area in WindowTitles.Areas())
        {
            var near = start.X + Reach > area.X && start.X - Reach < area.Max.X;
            // Y grows upwards here, so area.Y is the lower edge. With that edge at 900 the start
            // moves to 900 - Reach, and the highest icon just touches the title. Later areas are
            // tested against the moved start.
            if (near && start.Y + Reach > area.Y && start.Y - Reach < area.Max.Y)
                start.Y = area.Y - Reach;
        }
        return start;
    }

    static Vector3 RandomOffset(float reach) => new(Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach), 0);
}

public static partial class SoundId
{
    public const int CurrencyLands = 1000051;
}
