/*
 * Gives active skills their table row, cooldown and a way to shoot. Init must come before
 * CanUseSkill or UseSkill, as both read m_Data; UseSkill then checks the cooldown, restarts it and
 * calls the subclass's OnUseSkill.
 */
namespace Mirvex;

/// <summary>An active skill of the hero, with a cooldown. Each is named "SuperSkill" and its id.</summary>
public abstract class SuperSkillBase
{
    /// <summary>
    /// Far enough in the past that a new skill is ready at once, for cooldowns up to 10000 seconds.
    /// </summary>
    float mLastUseTime = -10000;

    /// <summary>
    /// Reads the last four characters of the class name, so SuperSkill1005 gives 1005. A name
    /// without four final digits makes the parse throw.
    /// </summary>
    public int SkillID => int.Parse(GetType().Name[^4..], System.Globalization.CultureInfo.InvariantCulture);
    public bool CanUseSkill => m_Data.CD <= Updater.AliveTime - mLastUseTime;

    protected Skill_super m_Data { get; private set; } = null!;
    protected EntityHero m_Entity { get; private set; } = null!;

    public void Init(EntityHero hero)
    {
        (m_Entity, m_Data) = (hero, LocalModelManager.Instance.Skill_super.GetBeanById(SkillID)!);
        OnInit();
    }

    public void DeInit() => OnDeInit();

    public void UseSkill()
    {
        if (!CanUseSkill)
            return;
        mLastUseTime = Updater.AliveTime;
        OnUseSkill();
    }

    protected virtual void OnInit() { }

    protected virtual void OnDeInit() { }

    protected abstract void OnUseSkill();

    protected BulletBase Shoot(int bulletId, float yaw) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletId, m_Entity.position + Vector3.UnitY, yaw);
}
