namespace Mirvex;

/// <summary>Starts a run and holds its room generator.</summary>
public sealed partial class ReleaseModeManager
{
    public RoomGenerateBase RoomGenerate => Pending.Report<RoomGenerateBase>(null!);
}
