namespace Mirvex.Dev.Checks;

/// <summary>No clip is silent or distorted, and no piece of music clicks where it starts over.</summary>
sealed class SoundLevelCheck : IContentCheck
{
    const string MusicFolder = "Sound/BG/";

    /// <summary>About 30 dB below full scale.</summary>
    const int FaintestPeak = 1000;

    /// <summary>The frames on each side that the seam is compared with: few, or a drum on the first beat hides a click.</summary>
    const int SeamReach = 16;

    public IEnumerable<string> Problems() =>
        from path in ResourceFiles.List("Sound", SoundClip.Extension)
        let problem = Judge(SoundClip.LoadUnkept(path)!)
        where problem != null
        select $"\"{path}\" {problem}.";

    static string? Judge(SoundClip clip)
    {
        var peak = 0;
        foreach (int sample in clip.Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak < FaintestPeak ? "is all but silent"
            : peak >= short.MaxValue ? "clips"
            : clip.Name.StartsWith(MusicFolder) && Enumerable.Range(0, clip.Channels).Any(c => Clicks(clip, c))
                ? "clicks where it loops"
            : null;
    }

    /// <summary>A click is a step from the last sample to the first that is far steeper than any near it.</summary>
    static bool Clicks(SoundClip clip, int channel)
    {
        var steepestNear = Enumerable.Range(1, SeamReach).Max(frame => Math.Max(StepInto(frame), StepInto(-frame)));
        return StepInto(0) > 2 * steepestNear;

        int StepInto(int frame) => Math.Abs(At(frame) - At(frame - 1));
        int At(int frame) =>
            clip.Samples[(clip.Samples.Length + frame * clip.Channels + channel) % clip.Samples.Length];
    }
}
