using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The place in a chapter's scripted sequence of gear drops.</summary>
    public sealed class FakeStageDrop : LocalSaveBase
    {
        public int stage = -1;
        public int count;
        public int fakerid = -1;

        /// <summary>Null when the chosen chapter has no sequence.</summary>
        public List<DropData>? GetDropList()
        {
            var chapter = GameLogic.Hold.BattleData.Level_CurrentStage;
            if (Stage_Level_stagechapterModel.GetRecord(chapter) is not { EquipDropID: not 0 } row)
                return null;
            UpdateStage(chapter, row.EquipDropID);
            var drops = DropScript.Roll(fakerid);
            DropScript.Advance(ref fakerid, ref count);
            Refresh();
            return drops;
        }

        /// <summary>Another chapter starts its sequence from the beginning.</summary>
        public void UpdateStage(int chapter, int firstStep)
        {
            if (chapter == stage)
                return;
            (stage, count, fakerid) = (chapter, 0, firstStep);
            Refresh();
        }
    }
}
