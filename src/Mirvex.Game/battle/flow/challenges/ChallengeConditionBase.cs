/*
 * Base for a challenge's restrictions: Init stores the argument and the challenge, and a verdict
 * goes back to the challenge, which weighs all its conditions together.
 */
namespace Mirvex;

/// <summary>One restriction of a challenge. Number N is the class "ChallengeCondition" + N.</summary>
public abstract class ChallengeConditionBase
{
    public const int Kept = 1;
    public const int Broken = 2;

    public int ID { get; private set; }
    public int Result { get; private set; } = Kept;

    protected string mArg { get; private set; } = "";
    protected ChallengeModeBase mChallenge { get; private set; } = null!;

    /// <summary>
    /// The properties are set before OnInit, since overrides change switches on mChallenge there.
    /// </summary>
    public void Init(int id, string arg, ChallengeModeBase challenge)
    {
        (ID, mArg, mChallenge) = (id, arg, challenge);
        OnInit();
    }

    public void Start() => OnStart();

    public void DeInit() => OnDeInit();

    public void OnSuccess() => Decide(Kept);

    public void OnFailure() => Decide(Broken);

    public string GetConditionString() => GameLogic.Hold.Language.GetLanguageByTID($"Challenge_Condition{ID}");

    protected virtual void OnInit() { }

    protected virtual void OnStart() { }

    protected virtual void OnDeInit() { }

    /// <summary>
    /// Result is stored first because CheckCondition reads it. Even Kept can end the run: it wins
    /// if no other condition is Broken.
    /// </summary>
    void Decide(int result)
    {
        Result = result;
        mChallenge.CheckCondition();
    }
}
