/*
 * Covers the element looks and a buff that follows how many element skills the hero knows. The
 * look skills only add and remove their element, while SkillAlone1165 counts skills already
 * learned on install, then later ones by event, both through AddElementSkill.
 */
namespace Mirvex;

/// <summary>Gives the owner's shots the look of an element. The harm is done by the skill's debuff.</summary>
public abstract class SkillAloneElementBase(EElementType element) : SkillAloneBase
{
    protected override void OnInstall() => State.AddElement(element);

    protected override void OnUninstall() => State.RemoveElement(element);
}

public sealed class SkillAlone9001() : SkillAloneElementBase(EElementType.eFire);

public sealed class SkillAlone9002() : SkillAloneElementBase(EElementType.eThunder);

public sealed class SkillAlone9003() : SkillAloneElementBase(EElementType.eIce);

public sealed class SkillAlone9004() : SkillAloneElementBase(EElementType.ePoison);

public sealed class SkillAlone9006() : SkillAloneElementBase(EElementType.eBlack);

/// <summary>Gives the hero a buff by the number of element skills learned. The arguments are pairs of count and buff.</summary>
public sealed class SkillAlone1165 : SkillAloneBase
{
    readonly HashSet<int> learned = [];
    readonly Dictionary<int, int> buffByCount = [];
    int count;

    protected override void OnInstall()
    {
        if (Args.Length % 2 != 0)
            ReportRow($"args.length:{Args.Length} is odd.");
        // An odd last argument is reported but otherwise ignored: three arguments give one pair.
        // Pairs that are not integers are skipped, and a repeated count keeps its last buff.
        for (var i = 0; i + 1 < Args.Length; i += 2)
        {
            if (Args.TryInt(i, out var skills) && Args.TryInt(i + 1, out var buff))
                buffByCount[skills] = buff;
        }
        foreach (var row in DictManager.GetList<SkillElementSkillInfo>())
        {
            if (GameLogic.Self.IsAlreadyLearnSkill(row.id))
                AddElementSkill(row.id);
        }
        m_Entity.OnLearnNewSkill += OnLearnNewSkill;
    }

    protected override void OnUninstall() => m_Entity.OnLearnNewSkill -= OnLearnNewSkill;

    void OnLearnNewSkill(int id)
    {
        if (DictManager.Get<SkillElementSkillInfo>(id) != null)
            AddElementSkill(id);
    }

    void AddElementSkill(int id)
    {
        // A skill reported twice counts once.
        if (!learned.Add(id))
            return;
        // Here count is still the old number and learned.Count the new one. With pairs 1, 11, 2,
        // 12, the second skill removes buff 11 and sends 12. A new count without an entry removes
        // and sends nothing.
        if (buffByCount.TryGetValue(count, out var old) && buffByCount.ContainsKey(learned.Count))
            GameLogic.RemoveBuff(GameLogic.Self, old);
        count = learned.Count;
        if (buffByCount.TryGetValue(count, out var buff))
            GameLogic.SendBuff(GameLogic.Self, buff);
    }
}
