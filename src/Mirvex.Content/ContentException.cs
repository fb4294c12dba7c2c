namespace Mirvex.Content;

/// <summary>A fault in a source. The message has the form that compilers use, so that editors can jump to it.</summary>
public sealed class ContentException(string file, long line, string reason)
    : Exception($"{file}({line}): error MVX1000: {reason}")
{
    public string File => file;
    public long Line => line;
    public string Reason => reason;
}
