namespace Mirvex;

// The bar's own flights, between one of its slots and a point on the screen. They run on the game's clock.
public sealed partial class CurrencyFlyCtrl
{
    const int MostUseIcons = 10;

    readonly ActionBasic action = new();
    readonly List<Node> useIcons = [];

    /// <summary>Ignored while the last one is still running.</summary>
    public void UseAction(string typename, Node? parent, Vector3 startpos, Vector3 endpos, long count, Action? callback)
    {
        if (!parent.Exists || action.GetActionCount() > 0)
            return;
        DeInit();
        action.Init();
        var flights = new ActionBasic.ActionParallel();
        for (var i = 0; i < Math.Clamp(count, 1, MostUseIcons); i++)
        {
            useIcons.Add(GetObject(typename, startpos, parent));
            flights.Add(new CurrencyUseAction(useIcons[i], endpos));
        }
        action.AddAction(flights);
        if (callback != null)
            action.AddActionDelegate(callback);
    }

    /// <summary>Drops what is in the air; its callback does not run.</summary>
    public void DeInit()
    {
        action.DeInit();
        foreach (var icon in useIcons.Where(icon => icon.Exists))
            icon.Destroy();
        useIcons.Clear();
    }

    /// <summary>One icon: it drifts out while it fades in, and then flies to its goal.</summary>
    sealed class CurrencyUseAction(Node icon, Vector3 goal) : ActionBasic.ActionUIBase
    {
        const int FlightCurve = 100008;
        const float Scatter = 70;
        const float FadeSeconds = 0.3f;
        const float RestSeconds = 0.1f;

        readonly Curve curve = LocalModelManager.Instance.Curve_curve.GetCurve(FlightCurve);
        readonly float fadeDelay = Rng.Looks.Range(0, 0.2f);
        readonly float driftSeconds = Rng.Looks.Range(0.5f, 0.8f);
        readonly float flightSeconds = Rng.Looks.Range(0.6f, 0.9f);
        readonly Vector3 start = icon.Position;
        readonly Vector3 drifted = icon.Position + RandomOffset(Scatter);
        float startTime;

        protected override void OnInit() => startTime = Updater.AliveTime;

        protected override void OnUpdate()
        {
            var time = Updater.AliveTime - startTime;
            var flown = (time - driftSeconds) / flightSeconds;
            if (!icon.Exists || flown >= 1)
            {
                icon.Destroy();
                End();
                return;
            }
            icon.Require<FadeGroup>().Alpha = float.Clamp01((time - fadeDelay) / FadeSeconds);
            icon.Position =
                flown < 0 ? Along(start, drifted, time / (driftSeconds - RestSeconds)) : Along(drifted, goal, flown);
        }

        Vector3 Along(Vector3 from, Vector3 to, float progress) =>
            Vector3.Lerp(from, to, curve.Evaluate(float.Clamp01(progress)));
    }
}
