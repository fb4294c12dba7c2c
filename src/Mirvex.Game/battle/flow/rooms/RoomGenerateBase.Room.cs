namespace Mirvex;

public abstract partial class RoomGenerateBase
{
    public enum RoomType
    {
        eInvalid,
        eNormal,
        eEvent,
        eBoss,
    }

    /// <summary>One room of the sequence; everything about it follows from its map.</summary>
    public sealed class Room(int roomId, string tmxId)
    {
        static MapCreator Maps => GameLogic.Release.MapCreatorCtrl;

        /// <summary>Room 0 is where the hero drops in.</summary>
        public int RoomID => roomId;
        public string TMXID => tmxId;
        public RoomType RoomType { get; } = Maps.CheckTmxID(tmxId);

        /// <summary>Which of the three sizes of room template the map needs.</summary>
        public int ResourcesID { get; } = Maps.GetRoomResourceID(tmxId);
        public int RoomHeight { get; } = Maps.GetRoomHeight(nameof(Room), tmxId);

        /// <summary>The z at which the hero enters.</summary>
        public float playery => -RoomHeight * 0.5f - 1;
    }

    /// <summary>What an event window tells the generator as it closes.</summary>
    public sealed record EventCloseTransfer(WindowID windowid, object? data = null);
}
