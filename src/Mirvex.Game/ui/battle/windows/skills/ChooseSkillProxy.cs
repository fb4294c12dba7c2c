/*
 * Carries the reason by which ChooseSkillUICtrl selects the kind of offer and the heading.
 */
namespace Mirvex;

/// <summary>Why the skill choice opens.</summary>
public sealed class ChooseSkillProxy(ChooseSkillProxy.Transfer data) : Proxy<ChooseSkillProxy.Transfer>(data)
{
    public enum ChooseSkillType
    {
        eLevel,
        eFirst,
    }

    public sealed record Transfer(ChooseSkillType type);
}
