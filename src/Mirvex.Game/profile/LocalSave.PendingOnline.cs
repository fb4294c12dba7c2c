namespace Mirvex;

public sealed partial class LanguageManager
{
    public string GetStageString(LocalSave.GameType gameMode) => Pending.Report("");
}
