namespace Mirvex;

/// <summary>The hub that all battle code reaches without a reference: the pause, the two owners, chance.</summary>
public static partial class GameLogic
{
    static int pauseCount;

    public static HoldManager Hold { get; private set; } = null!;
    public static ReleaseManager Release { get; private set; } = null!;

    public static SelfAttributeData SelfAttributeShow => Pending.Report(new SelfAttributeData());

    public static bool Paused => pauseCount > 0;

    /// <summary>True while a battle runs.</summary>
    public static bool InGame { get; private set; }

    public static void SetHold(HoldManager hold) => Hold = hold;

    public static void SetRelease(ReleaseManager release) => Release = release;

    /// <summary>Pauses nest: time runs again when everyone who paused has let go.</summary>
    public static void SetPause(bool pause)
    {
        pauseCount += pause ? 1 : -1;
        Clock.TimeScale = Paused ? 0 : 1;
    }

    public static void SetInGame(bool gaming)
    {
        InGame = gaming;
        GameNode.m_Camera.Node.Active = GameNode.m_Light.Active = gaming;
    }

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => Rng.Game.Range(min, max);

    public static long Random(long min, long max) => Random((int)min, (int)max);

    public static float Random(float min, float max) => Rng.Game.Range(min, max);

    public static float Random01() => Rng.Game.Value();

    public static EntityHero Self => Pending.Report<EntityHero>(null!);
}
