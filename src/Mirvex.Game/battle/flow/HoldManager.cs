namespace Mirvex;

/// <summary>Owns what lives across battles.</summary>
public sealed partial class HoldManager : Component
{
    public LanguageManager Language => field ??= new();
    public HoldPoolManager Pool => field ??= new();
    public GuideManager Guide => field ??= new() { bBattleNeedGuide = true };
    public BattleModuleData BattleData => field ??= new();

    protected override void Created() => GameLogic.SetHold(this);
}
