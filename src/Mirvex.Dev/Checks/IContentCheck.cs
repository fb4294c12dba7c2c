namespace Mirvex.Dev.Checks;

/// <summary>One check of the built content, run on the started game. Every class of this assembly that has it takes part.</summary>
public interface IContentCheck
{
    /// <summary>One line for each problem, saying where it lies.</summary>
    IEnumerable<string> Problems();
}
