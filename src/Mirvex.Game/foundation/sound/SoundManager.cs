namespace Mirvex;

/// <summary>Plays effects by their id in the sound table, the hero's footsteps and the music.</summary>
public sealed partial class SoundManager : Component
{
    const string Folder = "Sound/";
    const string MusicFolder = "BG/";
    const string SoundSwitch = "Sound";
    const float StepSeconds = 0.3f;
    const float StepVolume = 0.5f;

    static readonly string[] footsteps = [.. Enumerable.Range(1, 7).Select(n => $"walk/footstep0{n}")];

    readonly Dictionary<string, SoundClip> clips = [];
    readonly Dictionary<(int Id, bool Numbered), string> clipNames = [];
    readonly Dictionary<SoundClip, Queue<AutoDespawnSound>> idleVoices = [];
    SoundSource feet;
    bool walking;
    float lastStepTime;

    public bool bSound { get; private set; }

    public void SetSound(bool on)
    {
        PlayerPrefsEncrypt.SetBool(SoundSwitch, on);
        bSound = on;
    }

    /// <summary>Toggles the effects and gives the new state.</summary>
    public bool ChangeSound()
    {
        SetSound(!bSound);
        return bSound;
    }

    public void PlayUI(int id) => Play(id, Vector3.Zero);

    public Node? PlayBattleSpecial(int id, Vector3 position) => Play(id, position);

    public Node? PlayMonsterSkill(int id, Vector3 position) => Play(id, position);

    /// <param name="volume">Below 0 for the table's own.</param>
    public Node? PlayHitted(int id, Vector3 position, float volume = -1) => Play(id, position, volume: volume);

    public Node? PlayEntityDead(int id, Vector3 position) => Play(id, position, numbered: true);

    public Node? PlayGetGoods(int id, Vector3 position) => Play(id, position, numbered: true);

    public Node? PlayBulletCreate(int id, Vector3 position) => Play(id, position, numbered: true);

    public Node? PlayBulletHitWall(int id, Vector3 position) => Play(id, position, numbered: true);

    public Node? PlayBulletDead(int id, Vector3 position) => Play(id, position, numbered: true);

    public Node? PlayBodyHit(int id, Vector3 position) => Play(id, position, numbered: true);

    public Node? PlayAudioAttack(string name, Vector3 position, float volume) =>
        PlayAtPoint("attack/" + name, position, volume);

    /// <summary>The node that plays the clip; null when sound is off or there is no such clip.</summary>
    public Node? PlayAtPoint(string clipName, Vector3 position, float volume)
    {
        if (!bSound || FindClip(clipName) is not { } clip)
            return null;
        var voice = TakeVoice(clip);
        voice.Node.Active = true;
        voice.Node.Position = position;
        voice.Source.Volume = volume;
        voice.Source.Play();
        return voice.Node;
    }

    public void PlayWalk() => walking = true;

    public void StopWalk() => walking = false;

    /// <summary>At the end of a battle: drops its clips and cuts off its sounds.</summary>
    public void DeInit()
    {
        clips.Clear();
        idleVoices.Clear();
        GameTools.DestroyChildren(GameNode.SoundNode);
    }

    protected override void Created()
    {
        GameLogic.Hold.SetSound(this);
        feet = Node.Add(new SoundSource { Volume = StepVolume });
        bSound = PlayerPrefsEncrypt.GetBool(SoundSwitch, true);
        ApplyMusicSwitch(PlayerPrefsEncrypt.GetBool(MusicSwitch, true));
        ReadEffectsAhead();
    }

    /// <summary>
    /// Workers read the effects, under 3 MB in all, as the game starts: the frame that first plays one then neither
    /// waits for its file nor allocates its samples. The music has readers of its own.
    /// </summary>
    static void ReadEffectsAhead()
    {
        foreach (var path in ResourceFiles.List(Folder.TrimEnd('/'), SoundClip.Extension))
        {
            if (!path.StartsWith(Folder + MusicFolder, StringComparison.OrdinalIgnoreCase))
                SoundClip.ReadAhead(path);
        }
    }

    protected override void Tick()
    {
        if (!bSound || !walking || Updater.AliveTime - lastStepTime <= StepSeconds)
            return;
        lastStepTime = Updater.AliveTime;
        // Not the game's dice: a run must not depend on the sound switch.
        feet.Clip = FindClip(footsteps[Rng.Looks.Range(0, footsteps.Length)]);
        feet.Play();
    }

    /// <param name="numbered">The row's path is a prefix, to which the id is appended.</param>
    Node? Play(int id, Vector3 position, bool numbered = false, float volume = -1)
    {
        if (DictManager.Get<SoundInfo>(id) is not { } row)
            return null;
        if (!clipNames.TryGetValue((id, numbered), out var name))
            clipNames[(id, numbered)] = name = numbered ? row.Path + id : row.Path;
        return PlayAtPoint(name, position, volume < 0 ? row.Volumn : volume);
    }

    SoundClip? FindClip(string name)
    {
        if (!clips.TryGetValue(name, out var clip) && ResourceManager.TryLoad(Folder + name, out clip))
            clips[name] = clip;
        return clip;
    }

    AutoDespawnSound TakeVoice(SoundClip clip)
    {
        if (!idleVoices.TryGetValue(clip, out var idle))
            idleVoices[clip] = idle = [];
        while (idle.TryDequeue(out var waiting))
        {
            if (waiting.Exists)
                return waiting;
        }
        return NewVoice(clip, idle);
    }

    static AutoDespawnSound NewVoice(SoundClip clip, Queue<AutoDespawnSound> idle)
    {
        var voice = GameLogic.HoldGet(AutoDespawnSound.TemplatePath).Require<AutoDespawnSound>();
        voice.Node.Name = clip.Name;
        voice.Source.Clip = clip;
        voice.SetDespawnTime(clip.Length);
        voice.callback = () =>
        {
            voice.Node.Active = false;
            idle.Enqueue(voice);
        };
        return voice;
    }
}
