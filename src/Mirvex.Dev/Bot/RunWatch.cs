/*
 * Gathers the facts of one run while it is polled, and turns them into a BotReport on request.
 * Observe has to be called over and over: it notes windows, rooms and the hero's level at once,
 * but sums HP, extends the hash and checks places only about once a second. Hits arrive through
 * the hero's OnHitted event, and Hurt books them to the room that Observe added last. IsStuck only
 * compares the clocks that Observe resets, so a run that nobody observes comes to look stuck.
 */
namespace Mirvex.Dev;

/// <summary>Follows a run for its report: what hurt, whether it still gets on, and whether everybody is where one can be.</summary>
sealed class RunWatch
{
    const float StuckSeconds = 120;

    /// <summary>Foes that heal or summon keep a room changing for ever.</summary>
    const float LongestRoomSeconds = 900;

    /// <summary>A creature may be shoved through a corner, or be on its way out of a stone that it was summoned into.</summary>
    const int SecondsAstray = 3;

    readonly GameHost game;
    readonly float start = Clock.RealTime;
    readonly Dictionary<int, long> damage = [];
    readonly Dictionary<EntityBase, int> astray = [];
    readonly List<string> problems = [];
    readonly List<WindowID> windows = [];
    readonly List<RoomHurt> rooms = [];
    EntityHero? hero;
    RoomGenerateBase.Room room;
    float roomSince = Clock.RealTime;
    float progressAt = Clock.RealTime;
    float nextCheck;
    long foesHP;
    int level;
    int lastHurtBy;
    ulong hash;

    public RunWatch(GameHost game) => (this.game, room) = (game, game.Rooms.CurrentRoom);

    public bool IsStuck =>
        Clock.RealTime - progressAt > StuckSeconds || Clock.RealTime - roomSince > LongestRoomSeconds;

    /// <summary>
    /// Seeds a generator with both values and takes its first number, so the result depends on the
    /// order of mixing as well as on the values.
    /// </summary>
    public static ulong Mix(ulong hash, ulong value) => new Rng(hash ^ value).Next();

    public void Observe()
    {
        // Stands before the battle check, so that windows outside a battle are listed too, each
        // once.
        if (WindowClicker.Asking is { } window && !windows.Contains(window))
            windows.Add(window);
        if (!GameLogic.InGame || !game.Hero.Exists)
            return;
        // Subscribes once for each new hero object; doing so on every call would count a hit many
        // times.
        if (hero != game.Hero)
            (hero = game.Hero).OnHitted += Hurt;
        if (room != game.Rooms.CurrentRoom)
            (room, roomSince, progressAt) = (game.Rooms.CurrentRoom, Clock.RealTime, Clock.RealTime);
        // Compares only with the last entry, so a map met again after another gets an entry of its
        // own.
        if (rooms.Count == 0 || rooms[^1].Map != room.TMXID)
            rooms.Add(new(room.TMXID, 0));
        level = hero.m_EntityData.GetLevel();
        if (Clock.RealTime < nextCheck)
            return;
        nextCheck = Clock.RealTime + 1;

        List<EntityBase> foes = [.. game.Monsters];
        var hp = foes.Sum(foe => foe.m_EntityData.CurrentHP);
        // Any change of the sum counts as progress, healing and newcomers included, which is why
        // the room has a time limit as well.
        if (hp != foesHP)
            (foesHP, progressAt) = (hp, Clock.RealTime);
        foreach (var actor in foes.Append(hero))
        {
            hash = Mix(hash, (ulong)actor.m_EntityData.CurrentHP);
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(actor.position.X));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(actor.position.Z));
            if (game.HasControl && !GameLogic.Paused)
                CheckPlace(actor);
        }
    }

    /// <param name="doing">What the player was about when the run hung.</param>
    public BotReport Report(RunEnd end, string doing = "") =>
        new(
            end,
            room.RoomID,
            room.TMXID,
            end switch
            {
                RunEnd.Lost => lastHurtBy == 0 ? "by a trap or a stray shot" : $"by {lastHurtBy}",
                RunEnd.Stuck => Situation() + (doing.Length > 0 ? $", {doing}" : ""),
                _ => "",
            },
            Clock.RealTime - start,
            level,
            damage,
            windows,
            rooms,
            [.. problems, .. game.Errors.Select(error => $"{error.Text} {error.StackTrace}".Trim()).Distinct()],
            hash
        );

    string Situation() =>
        $"windows [{string.Join(' ', WindowUI.OpenWindows)}]"
        + (
            GameLogic.InGame
                ? $", {(GameLogic.Paused ? "paused" : "running")}, door {(game.Rooms.IsDoorOpen() ? "open" : "shut")}, "
                    + string.Join(", ", game.Monsters.Prepend<EntityBase>(game.Hero).Select(Describe))
                : ""
        );

    static string Describe(EntityBase actor) => $"{actor.ClassID} at {actor.position:0.0}";

    void Hurt(EntityBase? source, long change)
    {
        if (change >= 0)
            return;
        // 0 stands for a hit without a source, which the report words as a trap or a stray shot.
        lastHurtBy = source?.ClassID ?? 0;
        var key = source is { IsElite: true } ? BotReport.EliteKey(lastHurtBy) : lastHurtBy;
        // The change is negative here, so subtracting adds: 100 so far and a change of -30 make
        // 130.
        damage[key] = damage.GetValueOrDefault(key) - change;
        if (rooms.Count > 0 && hero != null)
            rooms[^1] = rooms[^1] with { Share = rooms[^1].Share - (float)change / hero.m_EntityData.MaxHP };
    }

    void CheckPlace(EntityBase actor)
    {
        var cell = Floor.CellAt(actor.position.Flat);
        // The hero may stand in rows -1 to -3, beyond the room's edge, while the door is open.
        var inDoorway = actor.IsSelf && cell.Y is < 0 and > -4 && game.Rooms.IsDoorOpen();
        var onFloor = actor.GetMeshShow() && actor.GetColliderEnable() && MathF.Abs(actor.position.Y) < 0.1f;
        // A position that is not finite counts even for a hidden or airborne actor; a closed cell
        // counts only for one on the floor.
        var isAstray = !float.IsFinite(actor.position.Length()) || onFloor && !inDoorway && !Floor.IsOpen(cell, actor);
        astray[actor] = isAstray ? astray.GetValueOrDefault(actor) + 1 : 0;
        // Equality, not "at least", gives one problem for each unbroken spell astray: the third
        // bad check reports, the fourth does not, and a good one starts the count again.
        if (astray[actor] == SecondsAstray)
            problems.Add($"{Describe(actor)} is inside a wall or outside {room.TMXID}");
    }
}
