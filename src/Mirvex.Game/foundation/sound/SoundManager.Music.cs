namespace Mirvex;

public sealed partial class SoundManager
{
    const string MusicSwitch = "Music";
    const float MusicVolume = 0.5f;
    const float BattleMusicVolume = 0.4f;

    // By BackgroundMusicType: every chapter has a track of its own.
    static readonly string[] tracks = ["BG/uibg", .. Enumerable.Range(1, 15).Select(n => $"BG/battlebg{n}")];

    /// <summary>The home screen, then the chapters by their number.</summary>
    public enum BackgroundMusicType
    {
        eMain,
        eBattle1,
        eBattle2,
        eBattle3,
        eBattle4,
        eBattle5,
        eBattle6,
        eBattle7,
        eBattle8,
        eBattle9,
        eBattle10,
        eBattle11,
        eBattle12,
        eBattle13,
        eBattle14,
        eBattle15,
    }

    public bool bMusic { get; private set; }

    static SoundSource Music => GameNode.BackgroundMusic;

    public void SetMusic(bool on)
    {
        PlayerPrefsEncrypt.SetBool(MusicSwitch, on);
        ApplyMusicSwitch(on);
    }

    /// <summary>Toggles the music and gives the new state.</summary>
    public bool ChangeMusic()
    {
        SetMusic(!bMusic);
        return bMusic;
    }

    /// <summary>
    /// A track that has played before keeps the volume as it stands; one that does not exist is silence. The home
    /// screen's music is kept; a chapter's, large and played by one run at a time, is read as the run begins, behind its
    /// loading window, into the buffer of the run before.
    /// </summary>
    public void PlayBackgroundMusic(BackgroundMusicType type)
    {
        var track = tracks.ElementAtOrDefault((int)type);
        var playedBefore = track != null && clips.ContainsKey(track);
        if (
            track == null
            || (type == BackgroundMusicType.eMain ? FindClip(track) : FindRunMusic(track)) is not { } clip
        )
        {
            Music.Stop();
            return;
        }
        if (!playedBefore && bMusic)
            Music.Volume = type == BackgroundMusicType.eMain ? MusicVolume : BattleMusicVolume;
        Music.Clip = clip;
        Music.Play();
    }

    public void PauseBackgroundMusic() => Music.Pause();

    public void ResumeBackgroundMusic() => Music.Resume();

    public void StopBackgroundMusic() => Music.Stop();

    public void SetBackgroundVolume(float volume) => Music.Volume = volume;

    /// <summary>The node "backgroundmusic", which rides on the camera rig.</summary>
    internal static Node BuildMusicSource() => new Node("backgroundmusic").Add(new SoundSource { Loop = true }).Node;

    /// <summary>
    /// As the screen that plays it opens: a worker reads the track, so that the moment it starts does not wait for the
    /// disk. A chapter's track is read ahead only for a first run: after that it goes into the last run's buffer as the
    /// run begins, which allocates nothing.
    /// </summary>
    public void ReadMusicAhead(BackgroundMusicType type)
    {
        if (
            tracks.ElementAtOrDefault((int)type) is { } track
            && !clips.ContainsKey(track)
            && (type == BackgroundMusicType.eMain || RunMusic.Last == null)
        )
            SoundClip.ReadAhead(Folder + track);
    }

    SoundClip? FindRunMusic(string track)
    {
        if (clips.TryGetValue(track, out var clip))
            return clip;
        // The last run's track is read over only once nothing plays it, its fading voice included; else it is left to
        // go its way, and the new track has a buffer of its own.
        var last = RunMusic.Last;
        var spent = last != null && Music.Clip != last && !SoundOutput.IsSounding(last) ? last : null;
        if (SoundClip.LoadUnkeptInto(Folder + track, spent, RunMusic.Longest.Value) is not { } read)
            return null;
        // The home screen's track, as large, is needed as the run ends; a player who began with a run has not heard it.
        SoundClip.ReadAhead(Folder + tracks[(int)BackgroundMusicType.eMain]);
        if (spent != null)
            clips.Remove(spent.Name[Folder.Length..]);
        // A track that something keeps is handed to others as well: its buffer is never read over.
        if (!ResourceFiles.IsKept(Folder + track + SoundClip.Extension))
            RunMusic.Last = read;
        return clips[track] = read;
    }

    /// <summary>
    /// The buffer of the last chapter's track, kept for the next run's, so that a run's music allocates nothing. One that
    /// is made anew has room for the longest chapter's track: it does not grow again in a later chapter, and what the
    /// game holds does not depend on which chapters have been played.
    /// </summary>
    [ProcessWide]
    static class RunMusic
    {
        public static SoundClip? Last;

        public static readonly Lazy<int> Longest = new(() =>
            tracks.Skip(1).Max(track => SoundClip.FileLength(Folder + track))
        );
    }

    void ApplyMusicSwitch(bool on)
    {
        bMusic = on;
        Music.Volume = on ? MusicVolume : 0;
    }
}
