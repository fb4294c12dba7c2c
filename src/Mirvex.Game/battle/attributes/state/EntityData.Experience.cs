/*
 * Keeps the hero's level and experience in step with exp_data, the model behind the bar. InitExp
 * loads the experience table and must run before AddExp, because UpdateExp hands that table to the
 * model. AddExp lets the model work out the level-ups and then copies its result back into Level
 * and Exp.
 */
namespace Mirvex;

// The hero's experience and level within one battle.
public sealed partial class EntityData
{
    const int ChapterRowOffset = 100;

    readonly Dictionary<int, float> explist = [];

    /// <summary>The model of the experience bar, which reports each level-up as it fills.</summary>
    public ProgressAniManager exp_data { get; }
    public int MaxLevel { get; private set; }
    public int Level { get; private set; } = 1;
    public float Exp { get; private set; }

    public float GetCurrentExp() => Exp;

    public int GetLevel() => Level;

    public bool IsMaxLevel() => Level >= MaxLevel;

    public void InitExp()
    {
        explist.Clear();
        foreach (var row in LocalModelManager.Instance.Exp_exp.GetAllBeans())
            explist[row.LevelID] = row.Exp;
        // Experience restarts at 0, but the level reached is kept.
        SetCurrentExpLevel(0, Level);
    }

    public void SetCurrentExpLevel(float exp, int level)
    {
        (Exp, Level) = (exp, level);
        UpdateExp();
    }

    /// <summary>
    /// The model is set up before the notification goes out, so listeners receive it with the new
    /// values.
    /// </summary>
    public void UpdateExp()
    {
        exp_data.Init(Level, Exp, explist);
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_EXP_UP, exp_data);
    }

    public void AddExp(float exp)
    {
        if (Level == MaxLevel)
            return;
        // Play must come first: the next line reads back the level it reached, and Exp includes
        // the part still held in addvalue.
        exp_data.Play(exp);
        (Level, Exp) = (exp_data.currentlevel, exp_data.currentvalue + exp_data.addvalue);
    }

    public void DeinitExp() => exp_data.Deinit();

    /// <summary>An orb gives experience, and the run's gold with it.</summary>
    void PickUpExp(float amount)
    {
        // Gold is worked out apart from experience, so it is still paid at the maximum level. With
        // InGameExp at 0.5, an amount of 10 gives 15 gold, and an IntegralRate of 2 makes it 30.
        var mode = Battle.GetMode();
        var gold = (GameLogic.SelfAttribute.InGameExp.Value + 1) * amount;
        if (mode == GameMode.eLevel)
        {
            var chapter = DictManager.Require<StageLevelStageChapterInfo>(Battle.Level_CurrentStage + ChapterRowOffset);
            gold *= chapter.IntegralRate;
        }
        Battle.AddGold(gold);

        var roomsGiveMore = mode == GameMode.eDungeon || (mode == GameMode.eLevel && Battle.Level_CurrentStage == 1);
        AddExp(((roomsGiveMore ? RoomExpBonus() : 0) / PercentUnit + attribute.ExpGet.Value + 1) * amount);
        GameLogic.Release.Mode.RoomGenerate.RecordLateGain();
    }

    /// <summary>
    /// Only the last ExpGet entry counts, not the sum: 10 followed by 20 gives 20. Without such an
    /// entry the bonus is 0.
    /// </summary>
    static long RoomExpBonus() =>
        Battle
            .mModeData.GetMonsterTmxAttributes()
            .Select(Goods_goods.GetGoodData)
            .LastOrDefault(data => data.goodType == ConstString.GoodsType.ExpGet)
            ?.value
        ?? 0;
}
