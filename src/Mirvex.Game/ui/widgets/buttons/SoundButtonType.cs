namespace Mirvex;

/// <summary>The click sounds, by their rows in the sound table.</summary>
public enum SoundButtonType
{
    eNone = 0,

    [RefersTo(typeof(SoundInfo))]
    eButton_Big = 1001,

    [RefersTo(typeof(SoundInfo))]
    eButton_MainPage = 1101,

    [RefersTo(typeof(SoundInfo))]
    eButton_Small = 1000001,
}
