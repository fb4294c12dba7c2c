namespace Mirvex;

// The chosen chapter and dungeon, which outlast the process.
public sealed partial class BattleModuleData
{
    const string ChapterKey = "Level_CurrentStage_Local";

    readonly Choice chapter = new(ChapterKey);
    readonly Choice heroModeChapter = new("HeroModeLevel_CurrentStage_Local");
    readonly Choice dungeon = new("Dungeon_CurrentStage_Local");
    readonly Choice dungeonRooms = new("Dungeon_RandomStage_Local");
    readonly Choice dungeonStyle = new("Dungeon_RandomMap_Local");

    /// <summary>The chapter chosen for the current game type; never one beyond the chapter reached.</summary>
    public int Level_CurrentStage
    {
        get
        {
            ChosenChapter.LimitTo(Math.Max(Math.Min(LocalSave.Instance.Stage_GetStage(), MaxChapter), 1));
            return ChosenChapter.Value;
        }
        set
        {
            if (value < 1 || value > MaxChapter)
                return;
            ChosenChapter.Value = value;
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.LayerUpdate);
        }
    }

    public int Dungeon_CurrentStage
    {
        get => dungeon.Value;
        set => dungeon.Value = value;
    }

    /// <summary>The chapter whose rooms the dungeon uses.</summary>
    public int Dungeon_RandomStage
    {
        get => dungeonRooms.Value;
        set => dungeonRooms.Value = value;
    }

    /// <summary>The chapter whose look the dungeon has.</summary>
    public int Dungeon_RandomMap
    {
        get => dungeonStyle.Value;
        set => dungeonStyle.Value = value;
    }

    // The tools may enter a chapter still being built; a player never reaches one, as chapters open only up to maxChapter.
    static int MaxChapter => LocalModelManager.Instance.Stage_Level_stagechapter.BuiltChapters;

    Choice ChosenChapter => IsHeroMode() ? heroModeChapter : chapter;

    public bool IsHeroMode() => LocalSave.Instance.IsHeroMode;

    /// <summary>A player who has not chosen yet begins at the chapter reached.</summary>
    public void InitState()
    {
        if (!Preferences.Has(ChapterKey))
            Level_CurrentStage = LocalSave.Instance.Stage_GetStage();
    }

    public void RemoveStageLocal() => Preferences.Delete(ChapterKey);

    sealed class Choice(string key)
    {
        int? cached;

        public int Value
        {
            get => cached ??= Preferences.GetInt(key, 1);
            set
            {
                cached = value;
                Preferences.SetInt(key, value);
            }
        }

        /// <summary>For this process only: the stored choice stays.</summary>
        public void LimitTo(int highest) => cached = Math.Min(Value, highest);
    }
}
