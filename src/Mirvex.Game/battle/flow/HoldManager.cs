/*
 * Creates most of its managers at first use and keeps them between battles, while BattleDataReset
 * prepares them for a new run.
 */
namespace Mirvex;

/// <summary>Owns what lives across battles.</summary>
public sealed partial class HoldManager : Component
{
    public SoundManager Sound { get; private set; }
    public LanguageManager Language => field ??= new();
    public HoldPoolManager Pool => field ??= new();
    public GuideManager Guide => field ??= new() { bBattleNeedGuide = true };
    public DropManager Drop => field ??= new();
    public BattleModuleData BattleData => field ??= new();

    public void SetSound(SoundManager sound) => Sound = sound;

    /// <summary>Clears what the last run left.</summary>
    public void BattleDataReset()
    {
        Drop.Reset();
        BattleData.Reset();
        // Must come before PreLoad(0), which skips any room not above the last one preloaded.
        preloadedRoom = -1;
        PreLoad(0);
    }

    protected override void Created() => GameLogic.SetHold(this);
}
