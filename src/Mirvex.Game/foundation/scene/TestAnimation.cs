namespace Mirvex;

/// <summary>For trying out clips: each of two keys fades one player to a clip.</summary>
public sealed class TestAnimation : Component
{
    const float FadeSeconds = 0.2f;

    public ClipPlayer an1;
    public ClipPlayer an2;
    public string an1Name = "Idle";
    public string an2Name = "Idle";

    protected override void Tick()
    {
        if (Input.WasPressed(Key.Space))
            an1.CrossFade(an1Name, FadeSeconds);
        if (Input.WasPressed(Key.Enter))
            an2.CrossFade(an2Name, FadeSeconds);
    }
}
