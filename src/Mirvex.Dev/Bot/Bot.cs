namespace Mirvex.Dev;

/// <summary>A fair player. It reads the game, but acts on it only through the pointer.</summary>
public sealed class Bot
{
    readonly GameHost game;
    readonly Rng rng;
    readonly Reflexes reflexes;
    RoomGenerateBase.Room? room;
    Errands errands;
    Eyes eyes;

    /// <param name="seed">Of the bot's own choices and slips; it never draws from the game's numbers.</param>
    /// <param name="reflexes">The plain bot's if left out.</param>
    public Bot(GameHost game, ulong seed = 1, Reflexes? reflexes = null)
    {
        (this.game, rng, this.reflexes) = (game, new(seed), reflexes ?? Reflexes.Bot);
        (Windows, errands, eyes) = (new(game, rng), new(rng), new(rng, this.reflexes));
    }

    /// <summary>Without it, the bot moves only to find a line of fire, and in cleared rooms.</summary>
    public bool Dodges { get; init; } = true;

    /// <summary>Without it, the bot stands and fires at a foe behind a stone, as a new player does.</summary>
    public bool StepsRoundCover { get; init; } = true;

    public WindowClicker Windows { get; }

    /// <summary>Answers a window as the player wishes before any free button of it is clicked; true when it did.</summary>
    public Func<WindowID, bool>? Answers { get; init; }

    /// <summary>Plays the battle that has begun, through its result window, until the game has left it.</summary>
    public BotReport PlayRun()
    {
        var watch = new RunWatch(game);
        var won = false;
        while (WindowUI.IsWindowOpened(WindowID.WindowID_Battle) || WindowUI.IsWindowOpened(WindowID.WindowID_GameOver))
        {
            watch.Observe();
            if (watch.IsStuck)
                return watch.Report(RunEnd.Stuck, $"the bot {errands.Doing}");
            if (WindowUI.IsWindowOpened(WindowID.WindowID_GameOver))
                won = GameLogic.Hold.BattleData.Win;
            Act();
        }
        return watch.Report(won ? RunEnd.Won : RunEnd.Lost);
    }

    /// <summary>Plays until something is so, wherever that leaves the run.</summary>
    public GameHost PlayUntil(Func<bool> condition, float limitSeconds = 600)
    {
        for (var deadline = Clock.RealTime + limitSeconds; !condition(); Act())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"The bot is still playing after {limitSeconds} s.");
        }
        return game;
    }

    /// <summary>One decision, and the few frames until the next.</summary>
    public void Act()
    {
        if (WindowClicker.Asking is { } asking)
        {
            errands.Met();
            if (Answers?.Invoke(asking) != true)
                Windows.Answer();
        }
        else if (game.HasControl && !GameLogic.Paused && !game.Hero.GetIsDead())
            Move();
        else
            game.LetGo().Step(Eyes.FramesPerLook);
    }

    void Move()
    {
        if (room != game.Rooms.CurrentRoom)
            (room, errands, eyes) = (game.Rooms.CurrentRoom, new(rng, StepsRoundCover), new(rng, reflexes));
        var way = errands.Wish();
        if (Dodges && !errands.HasDawdled)
            way = Dodging.Choose(way, eyes.Look(), game.Hero);
        way = Vector2.Transform(
            way,
            Matrix3x2.CreateRotation(rng.Range(-reflexes.ThumbSlip, reflexes.ThumbSlip) * Angle.ToRadians)
        );

        var from = game.Hero.position;
        for (var next = Clock.Frame + Eyes.FramesPerLook; Clock.Frame < next; )
        {
            // A window that opens under the thumb must not take it for a click.
            if (way != Vector2.Zero && game.HasControl && WindowClicker.Asking == null)
                game.Steer(way);
            else if (Input.PointerIsDown)
                game.LetGo();
            else
                game.Step();
        }

        // A press that fell on the input mask never reaches the stick, however long it is held.
        if (Input.PointerIsDown && game.HasControl && game.Hero.position == from)
            game.LetGo();
    }
}
