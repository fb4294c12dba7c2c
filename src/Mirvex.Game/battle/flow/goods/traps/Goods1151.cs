/*
 * Sends the hero from one floor ring to another. A ring joins one shared registry when it starts,
 * and a touch in the state eNormal asks that registry for a journey. The registry finds the
 * partner, hides the hero, moves him and shows him again by a timed sequence, and it drops its
 * rings when the next room comes.
 */
namespace Mirvex;

/// <summary>One of a pair of rings that send the hero to each other.</summary>
public sealed class Goods1151 : GoodsBase
{
    const int FlashEffect = 3200001;

    static Door1151? mDoorData;

    DoorState state;

    public enum DoorState
    {
        eNormal,

        /// <summary>The hero arrives here, and must step off before it works again.</summary>
        eThrough,
    }

    /// <summary>
    /// Built on first use, which also subscribes the registry to the change of rooms.
    /// </summary>
    public static Door1151 DoorData => mDoorData ??= new();

    /// <summary>Ends and forgets the registry of doors, if there is one.</summary>
    public static void ReleaseDoorData()
    {
        // Goes by the field, since the property would build a new registry only to end it.
        mDoorData?.DeInit();
        mDoorData = null;
    }

    public void SetState(DoorState value) => state = value;

    protected override void Started() => DoorData.AddDoor(this);

    protected override void OnHeroEnter(EntityHero hero)
    {
        if (state == DoorState.eNormal)
            DoorData.GotoDoor(this);
    }

    protected override void OnHeroExit() => state = DoorState.eNormal;

    void Flash()
    {
        GameLogic.PlayEffect(FlashEffect, Node.Position);
        GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.Teleport, Node.Position);
    }

    /// <summary>The doors of the current room, and the journey between them.</summary>
    public sealed class Door1151
    {
        readonly List<Goods1151> doors = [];
        Sequence? journey;

        public Door1151() => GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;

        public void AddDoor(Goods1151 door) => doors.Add(door);

        /// <summary>
        /// The first ring to have joined that is not this one and still exists; null for a ring
        /// that stands alone.
        /// </summary>
        public Goods1151? GetOtherDoor(Goods1151 door) => doors.Find(other => other != door && other.Exists);

        public void GotoDoor(Goods1151 from)
        {
            if (journey is { IsActive: true } || GetOtherDoor(from) is not { } to)
                return;
            from.Flash();
            ShowHero(false);
            // Must come before the move, so that the touch on arrival finds eThrough and asks for
            // no trip back.
            to.SetState(DoorState.eThrough);
            // The waits add up: the hero moves at 0.4 while hidden, the far ring flashes at 0.9,
            // and the hero reappears at 1.4.
            journey = new Sequence()
                .Wait(0.4f)
                .Call(() => GameLogic.Self.SetPosition(to.Node.Position))
                .Wait(0.5f)
                .Call(to.Flash)
                .Wait(0.5f)
                .Call(() => ShowHero(true));
        }

        public void Clear()
        {
            doors.Clear();
            journey?.Kill();
        }

        public void DeInit()
        {
            Clear();
            // Without this the mode would keep the old registry alive and go on calling it.
            GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        }

        static void ShowHero(bool show)
        {
            GameLogic.Self.ShowEntity(show);
            GameLogic.Release.Game.ShowJoy(show);
        }

        void OnGotoNextRoom(RoomGenerateBase.Room room) => Clear();
    }
}
