using System.Globalization;

namespace Mirvex;

/// <summary>Judges one challenge of a chapter. Type N is the class "AchieveCondition" + N.</summary>
public abstract class AchieveConditionBase
{
    LocalSave.AchieveDataOne mData = null!;
    bool m_isfinish;

    public int ID => mData.achieveid;

    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Init(LocalSave.AchieveDataOne record)
    {
        mData = record;
        OnInit();
    }

    /// <summary>Adds what the run has earned to the progress.</summary>
    public void Excute() => OnExcute();

    /// <summary>Whether the running battle still meets the condition.</summary>
    public bool IsFinish() => m_isfinish || OnIsFinish();

    public void SetFinish() => m_isfinish = true;

    public string GetConditionString() => OnGetConditionString();

    /// <summary>The limit that the HUD shows beside the live value.</summary>
    public string GetBattleMaxString() => OnGetBattleMaxString();

    public int GetMax() => mData.maxcount;

    public int GetCurrent() => mData.currentcount;

    protected static string CreatureName(int id) => GameLogic.Hold.Language.GetLanguageByTID($"monstername{id}");

    protected virtual void OnInit() { }

    protected virtual string OnGetBattleMaxString() => "";

    protected abstract void OnExcute();

    protected virtual bool OnIsFinish() => false;

    protected abstract string OnGetConditionString();

    protected void AddProgress(int count) => LocalSave.Instance.Achieve_AddProgress(ID, count);

    protected string Describe(params object?[] args) =>
        GameLogic.Hold.Language.GetLanguageByTID($"成就_条件{mData.mData?.CondType}", args);

    /// <summary>The row's arguments, of which the first is the target. One that is missing or no number is 0.</summary>
    protected int[] ReadArgs(int expected)
    {
        var (texts, values) = (mData.mData?.CondTypeArgs ?? [], new int[expected]);
        if (texts.Length != expected)
            SdkManager.Bugly_Report(GetType().Name, $"Args.Length:{texts.Length} != {expected}   !!!");
        for (var i = 1; i < Math.Min(expected, texts.Length); i++)
        {
            if (!int.TryParse(texts[i], CultureInfo.InvariantCulture, out values[i]))
                SdkManager.Bugly_Report(GetType().Name, $"Args[{i}] is not a int type");
        }
        return values;
    }
}
