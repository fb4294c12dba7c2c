namespace Mirvex.Tests;

public sealed class ResourceTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    static SoundManager Sound => GameLogic.Hold.Sound;

    [Fact]
    public void Sprites_are_found_in_any_case_and_only_a_missing_atlas_is_reported()
    {
        Assert.NotNull(ResourceManager.GetSprite("UICommon", "currency_diamond"));
        Assert.Null(ResourceManager.GetSprite("UICommon", "nothing"));
        Assert.Empty(game.Errors);
        Assert.Null(ResourceManager.GetSprite("Nowhere", "x"));
        Assert.Contains("ResourceManager.GetSprite   GetAtlas[Atlas/nowhere] is not found!", game.TakeErrors());
    }

    [Fact]
    public void Of_two_sprites_with_one_key_the_first_stays_and_later_ones_are_still_found()
    {
        var model = ResourceManager.GetSprite("UICommon", "Currency_Diamond")!;
        Sprite[] sprites =
        [
            .. new[] { "star", "star_d1", "moon_d2" }.Select(name => new Sprite(model.Texture, model.Region, model.Size)
            {
                Name = name,
            }),
        ];
        var atlas = new QorSpriteAtlas(new Atlas("sky", sprites));
        Assert.Same(sprites[0], atlas.GetSprite("star"));
        Assert.Same(sprites[2], atlas.GetSprite("MOON"));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void An_atlas_is_dropped_only_after_idling()
    {
        const string path = "Atlas/uicommon";
        var first = ResourceManager.GetAtlas(path);
        game.Wait(290);
        Assert.Same(first, ResourceManager.GetAtlas(path));
        game.Wait(340);
        Assert.NotSame(first, ResourceManager.GetAtlas(path));
    }

    /// <summary>
    /// A chapter's or a dungeon's maps are many small files: a worker reads them as the run's loading cover fades in, so
    /// that no frame of the first rooms reads one on the game's thread; then the models of the creatures in them, so
    /// that the rooms after the first build their creatures without reading a file behind the doorway's cover.
    /// </summary>
    [Theory]
    [InlineData(7), InlineData(11), InlineData(-4), InlineData(-5)]
    public void A_runs_maps_and_its_creatures_models_are_read_ahead_and_never_in_its_frames(int land)
    {
        var thread = Environment.CurrentManagedThreadId;
        List<string> maps = [],
            models = [];
        var firstRoomBuilt = false;
        ResourceFiles.Watchers.Read = file =>
        {
            if (Environment.CurrentManagedThreadId != thread)
                return;
            if (file.StartsWith(TiledMap.Folder, StringComparison.Ordinal))
                maps.Add(file);
            else if (firstRoomBuilt && file.StartsWith(ActorTemplates.ModelFolder, StringComparison.Ordinal))
                models.Add(file);
        };
        try
        {
            if (land > 0)
                game.PlayChapter(land);
            else
                game.PlayDungeon(-land);
            MapCreator.WaitForModelsAhead();
            firstRoomBuilt = true;
            game.KillAll().LeaveByDoor().KillAll().LeaveByDoor().KillAll().LeaveByDoor();
        }
        finally
        {
            ResourceFiles.Watchers.Read = null;
        }
        Assert.True(game.Rooms.currentRoomID >= 3);
        Assert.Empty(maps);
        Assert.Empty(models);
    }

    [Theory]
    [InlineData(1, false), InlineData(2, true)]
    public void Back_home_the_game_keeps_of_a_run_only_what_the_chosen_chapter_used(int chosen, bool stays)
    {
        var body = BodyOfACreatureIn(chapter: 2);
        game.FinishRun().TapResultClosed().Wait(1);
        GameLogic.Hold.BattleData.Level_CurrentStage = chosen;
        game.Home().Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(stays, body.TryGetTarget(out _));
    }

    [Fact]
    public void A_chapters_music_is_read_over_the_last_runs_once_nothing_plays_it_and_the_home_screens_stays()
    {
        game.MidGame().Home().PlayChapter(1);
        Assert.Equal("Sound/BG/battlebg1", GameNode.BackgroundMusic.Clip!.Name);
        game.FinishRun().TapResultClosed().Wait(2);
        Assert.Same(Assets.Load<SoundClip>("Sound/BG/uibg"), GameNode.BackgroundMusic.Clip);

        // The first chapter's track is the larger, and nothing plays it now: the second's is read into its buffer.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle2);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        var second = GameNode.BackgroundMusic.Clip!;
        Assert.True(second.Samples.SequenceEqual(SoundClip.LoadUnkept("Sound/BG/battlebg2")!.Samples));

        // While the second still plays, the third must not be read over it.
        Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle3);
        Assert.Equal("Sound/BG/battlebg3", GameNode.BackgroundMusic.Clip!.Name);
        Assert.True(second.Samples.SequenceEqual(SoundClip.LoadUnkept("Sound/BG/battlebg2")!.Samples));
        Assert.True(
            GameNode.BackgroundMusic.Clip.Samples.SequenceEqual(SoundClip.LoadUnkept("Sound/BG/battlebg3")!.Samples)
        );
    }

    [Fact]
    public void A_chapters_music_asked_for_ahead_after_a_run_still_goes_into_the_last_runs_buffer()
    {
        game.MidGame().Home().PlayChapter(1);
        game.FinishRun().TapResultClosed().Wait(2);
        // As the next run's loading window opens, and as its music starts: no thread reads a new buffer for it. Told
        // by where the track was read and what the game's thread allocated, not by what the whole process allocated
        // meanwhile: the workers that read the home screen's music and the run's models ahead may come late on a busy
        // machine. A track read ahead would be taken from there, not read where it is needed.
        var (thread, readWhereNeeded) = (Environment.CurrentManagedThreadId, new List<string>());
        ResourceFiles.Watchers.Read = file =>
        {
            if (Environment.CurrentManagedThreadId == thread)
                readWhereNeeded.Add(file);
        };
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Sound.ReadMusicAhead(SoundManager.BackgroundMusicType.eBattle2);
            System.Threading.Thread.Sleep(300);
            Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle2);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        }
        finally
        {
            ResourceFiles.Watchers.Read = null;
        }
        Assert.Contains("Sound/BG/battlebg2.wav", readWhereNeeded);
        var played = GameNode.BackgroundMusic.Clip!;
        Assert.True(played.Samples.SequenceEqual(SoundClip.LoadUnkept("Sound/BG/battlebg2")!.Samples));
    }

    [Fact]
    public void The_run_musics_buffer_once_made_anew_holds_any_chapters_track()
    {
        game.MidGame().Home().PlayChapter(1);
        game.FinishRun().TapResultClosed().Wait(2);
        // The eighth chapter's track is longer than the first's, and the eleventh's longer still: once the buffer has
        // had to grow, whenever that was, the longest goes into it as well.
        var allocated = 0L;
        foreach (var chapter in new[] { 8, 11 })
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Sound.PlayBackgroundMusic((SoundManager.BackgroundMusicType)chapter);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal($"Sound/BG/battlebg{chapter}", GameNode.BackgroundMusic.Clip!.Name);
            Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eMain);
            game.Wait(2);
        }
        Assert.InRange(allocated, 0, 64 * 1024);
    }

    [Fact]
    public void A_chapters_track_that_something_keeps_is_never_read_over()
    {
        var kept = Assets.Load<SoundClip>("Sound/BG/battlebg1")!;
        var heard = kept.Samples.ToArray();
        game.MidGame().Home().PlayChapter(1);
        Assert.Same(kept, GameNode.BackgroundMusic.Clip);
        game.FinishRun().TapResultClosed().Wait(2);
        Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle2);
        Assert.True(kept.Samples.SequenceEqual(heard));
    }

    /// <summary>Apart, so that nothing of the creature outlives it but what the game keeps.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference<Template> BodyOfACreatureIn(int chapter)
    {
        game.MidGame().Home().PlayChapter(chapter);
        return new(game.Spawn(3001).Child!.Template!);
    }

    [Fact]
    public void A_late_load_answers_also_for_a_missing_resource_unless_it_is_cancelled()
    {
        List<Blob?> answers = [];
        LoadSyncCtrl.Load<Blob>("nothing", answers.Add);
        LoadSyncCtrl.Load<Blob>("nothing", answers.Add)!.Node.DestroyNow();
        Assert.Empty(answers);
        game.Step(2);
        Assert.Equal([null], answers);
    }

    [Fact]
    public void Voices_overlap_and_are_reused_also_during_a_pause()
    {
        GameLogic.SetPause(true);
        Node?[] voices = [Pop(), Pop()];
        Assert.NotSame(voices[0], voices[1]);
        Assert.True(voices[0]!.Require<SoundSource>().IsPlaying);
        game.Wait(2);
        Assert.Equal(voices, [Pop(), Pop()]);

        Sound.DeInit();
        game.Step();
        Assert.False(voices[0].Exists);
        Assert.True(Pop().Exists);
    }

    [Fact]
    public void Nothing_plays_for_an_unknown_id_or_with_the_sound_off()
    {
        Assert.Null(Sound.PlayHitted(-1, Vector3.Zero));
        Assert.False(Sound.ChangeSound());
        Assert.Null(Pop());
    }

    [Fact]
    public void Music_follows_its_switch_and_an_unknown_track_is_silence()
    {
        var music = GameNode.BackgroundMusic;
        Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle11);
        Assert.Equal(("Sound/BG/battlebg11", 0.4f, true), (music.Clip!.Name, music.Volume, music.IsPlaying));
        Sound.SetMusic(false);
        Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eBattle2);
        Assert.Equal(0, music.Volume);
        Sound.SetMusic(true);
        Assert.Equal(0.5f, music.Volume);
        Sound.PlayBackgroundMusic((SoundManager.BackgroundMusicType)99);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Footsteps_keep_their_pace_while_the_hero_walks()
    {
        var steps = 0;
        game.Wait(1);
        SoundOutput.Command += command =>
            steps += command is { Action: SoundAction.Play } && command.Clip!.Name.Contains("footstep") ? 1 : 0;
        Sound.PlayWalk();
        game.Wait(1.1f);
        Sound.StopWalk();
        game.Wait(1);
        Assert.Equal(4, steps);
    }

    static Node? Pop() => Sound.PlayBattleSpecial(SoundId.PopUp, Vector3.Zero);
}
