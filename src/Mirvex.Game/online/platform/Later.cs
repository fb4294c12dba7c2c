namespace Mirvex;

/// <summary>Delivers a local service's answers on the next frame, as a remote one would, paused or not.</summary>
sealed class Later : SingletonMono<Later>
{
    public static void Run(Action answer) => Instance.StartRoutine(NextFrame(answer));

    static IEnumerable<Until> NextFrame(Action answer)
    {
        yield return Until.NextFrame;
        answer();
    }
}
