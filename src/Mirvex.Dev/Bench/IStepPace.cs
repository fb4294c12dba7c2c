namespace Mirvex.Dev;

/// <summary>Runs around each step of a <see cref="GameHost"/>.</summary>
public interface IStepPace
{
    void BeforeStep();
    void AfterStep();
}
