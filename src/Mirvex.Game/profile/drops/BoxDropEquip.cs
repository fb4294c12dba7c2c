using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed partial class LocalSave
{
    public DropData? GetDropEquipRandom() => mBoxDropEquip.GetRandom();

    /// <summary>The place in the scripted sequence of single boxes. It starts anew with every launch and chapter.</summary>
    public sealed class BoxDropEquip : LocalSaveBase
    {
        public int stage = -1;
        public int count;
        public int dropid;

        /// <summary>Null when the chapter's box names no sequence.</summary>
        public DropData? GetRandom()
        {
            UpdateStage();
            var drops = DropScript.Roll(dropid);
            DropScript.Advance(ref dropid, ref count);
            Refresh();
            return drops.FirstOrDefault();
        }

        public void UpdateStage()
        {
            var chapter = Instance.Stage_GetStage();
            if (chapter == stage)
                return;
            (stage, count, dropid) = (chapter, 0, OnGetDropID(chapter));
            Refresh();
        }

        public int OnGetDropID(int chapter) => DictManager.Get<BoxSilverInfo>(chapter)?.SingleDrop ?? 0;
    }
}
