using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The place in the scripted sequence of talent draws.</summary>
    public sealed class DropCard : LocalSaveBase
    {
        const int FirstStep = 1001;
        const int SecondStep = 1002;
        const int OpeningTalent = 109;
        const int MaxRolls = 100;

        public int count;
        public int dropid = FirstStep;

        /// <summary>A card below its limit. Ask only while there is one.</summary>
        public DropData GetRandom()
        {
            for (var roll = 0; roll < MaxRolls; roll++)
            {
                if (DropScript.Roll(dropid) is not [var candidate, ..])
                {
                    var table = DictManager.Get<DropFakeInfo>(dropid)?.DropID;
                    SdkManager.Bugly_Report("LocalSave_BoxDrop", $"Drop_Drop[{table}] get null.");
                    break;
                }
                if (!Instance.GetCardMaxLevel(candidate.id))
                    return candidate;
                if (dropid == FirstStep && candidate.id == OpeningTalent)
                    dropid = SecondStep;
            }
            // The step has nothing left to give.
            var open = Instance.GetCardsList().FindAll(card => !card.IsMaxLevel);
            return new(PropType.eCard, open.Count > 0 ? open[GameLogic.Random(0, open.Count)].CardID : 0, 1);
        }

        public void GetSucceed()
        {
            DropScript.Advance(ref dropid, ref count);
            Refresh();
        }

        /// <summary>Goes to where so many draws lead.</summary>
        public void InitCount(int allcount)
        {
            (count, dropid) = (0, FirstStep);
            for (var draw = 0; draw < allcount; draw++)
                DropScript.Advance(ref dropid, ref count);
        }
    }
}
