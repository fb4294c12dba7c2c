using System.Text.Json.Serialization;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>How far one game type has come. A cumulative layer counts the rooms of all earlier chapters too.</summary>
    public abstract class StageProgress : LocalSaveBase
    {
        /// <summary>The highest unlocked chapter.</summary>
        public int CurrentStage;

        /// <summary>That chapter has not been announced yet.</summary>
        public bool FirstIn;

        /// <summary>The best cumulative layer.</summary>
        public int MaxLevel;

        /// <summary>The number of chapter boxes claimed.</summary>
        public int BoxLayerID;
        public bool bRefresh;

        /// <summary>The game-over window shows and clears it.</summary>
        [JsonIgnore]
        public bool bNewBestLevel;

        static Stage_Level_stagechapterModel Chapters => LocalModelManager.Instance.Stage_Level_stagechapter;

        /// <summary>Takes any best layer, also a lower one, and the chapter that follows from it.</summary>
        public void InitMaxLevel(int max) => SetMaxLevel(max, leastStage: 1);

        /// <summary>A chapter can open before the one before it is finished, and must then stay open.</summary>
        public void UpdateMaxLevel(int max)
        {
            if (max <= MaxLevel)
                return;
            bNewBestLevel = true;
            SetMaxLevel(max, leastStage: CurrentStage);
        }

        /// <summary>The last layer of a chapter counts as layer 0 of the next.</summary>
        public void GetStageLayer(int currentlayer, out int stage, out int layer) =>
            (stage, layer) = Split(currentlayer, within: currentlayer + 1);

        /// <summary>The last layer of a chapter stays in that chapter.</summary>
        public void GetLayerBoxStageLayer(int currentlayer, out int stage, out int layer) =>
            (stage, layer) = Split(currentlayer, within: currentlayer);

        public int GetCurrentMaxLevel() => Split(MaxLevel, within: MaxLevel + 1).Layer;

        public void GetStageBoxEnd()
        {
            BoxLayerID++;
            Refresh();
        }

        public override string ToString() => $"{GetType().Name}:{CurrentStage}, FirstIn:{FirstIn}, MaxLevel:{MaxLevel}";

        internal void StartAt(int stage)
        {
            CurrentStage = stage;
            FirstIn = false;
            Refresh();
        }

        protected override void OnRefresh()
        {
            bRefresh = true;
            base.OnRefresh();
        }

        void SetMaxLevel(int max, int leastStage)
        {
            MaxLevel = max;
            CurrentStage = Math.Max(leastStage, Split(max, within: max + 1).Stage);
            var battle = GameLogic.Hold.BattleData;
            battle.InitState();
            Debugger.Log(
                $"stage {CurrentStage} stagemax {Chapters.GetAllMaxLevel(CurrentStage)} currentmax {max} current show {battle.Level_CurrentStage}"
            );
            Refresh();
            Notify(NotifyConst.MainUI.LayerUpdate);
        }

        /// <summary>Counts from the first chapter that holds the layer <paramref name="within"/>, else from the last.</summary>
        static (int Stage, int Layer) Split(int cumulative, int within)
        {
            var before = 0;
            for (var stage = 1; ; stage++)
            {
                var end = Chapters.GetAllMaxLevel(stage);
                if (within <= end || stage >= Chapters.maxChapter)
                    return (stage, Math.Min(cumulative, end) - before);
                before = end;
            }
        }
    }

    /// <summary>The progress of the normal game type.</summary>
    public sealed class Stage : StageProgress;

    /// <summary>The progress of the hero game type.</summary>
    public sealed class HeroModeStage : StageProgress;
}
