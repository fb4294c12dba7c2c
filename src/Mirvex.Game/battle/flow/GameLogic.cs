namespace Mirvex;

/// <summary>The hub that all battle code reaches without a reference: the pause, the two owners, chance.</summary>
public static partial class GameLogic
{
    public enum EGameState
    {
        Main,
        Gaming,
        Pause,
        Over,
    }

    /// <summary>A room's cell is one unit wide and this deep, so that it looks square from the tilted camera.</summary>
    public const float RoomScaleZ = 1.23f;

    static int pauseCount;
    static int nextBulletId;

    /// <summary>Set when the battle page starts a run; the home screen's offers consume it.</summary>
    public static bool backFromBattle;

    /// <summary>Which offer was last shown on the return from a run.</summary>
    public static int popUIIndex = -1;

    public static HoldManager Hold { get; private set; } = null!;
    public static ReleaseManager Release { get; private set; } = null!;

    /// <summary>The hero. Outside a battle there is none: test it with <c>Exists</c>.</summary>
    public static EntityHero Self => Release.Entity.Self;

    /// <summary>The build that the hero fights with; made anew at each battle's start.</summary>
    public static SelfAttributeData SelfAttribute => field ??= new();

    /// <summary>A fresh build from the profile as it is now, for screens that show attributes.</summary>
    public static SelfAttributeData SelfAttributeShow
    {
        get
        {
            var build = new SelfAttributeData();
            build.Init();
            return build;
        }
    }

    public static EGameState GameState { get; private set; }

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

    public static void SetGameState(EGameState state)
    {
        GameState = state;
        if (state == EGameState.Over)
            Release.Game.EndGame();
    }

    public static int GetBulletID() => nextBulletId++;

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
}
