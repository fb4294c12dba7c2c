namespace Mirvex;

/// <summary>The skills that scripts give their creatures.</summary>
[RefersTo(typeof(SkillskillInfo))]
public static class InbornSkill
{
    public const int PetRebound = 1100012;
    public const int BossRebound = 1100013;
}
