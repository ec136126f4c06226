/// <summary>
/// What the mall's and the school's sound controllers share: the music, a ring of sources for effects, the switches
/// that mute them, and the silence while a video plays. It outlives every scene.
/// </summary>
public abstract class SoundDesk<T> : SingletonBehavior<T>
    where T : SoundDesk<T>
{
    /// <summary>The source in the ring that took the last effect.</summary>
    public int CurrentSFXPlayingAudioSourceIndex { get; private set; }

    public required SoundClip[] SFXAudioClips { get; init; }
    public required SoundSource BGMAudioSource { get; init; }
    public required SoundSource[] SFXAudioSources { get; init; }

    public bool AreEffectsMuted { get; private set; }

    public static bool GetStatusBGM() => NewSettingPanel.GetStatusBGM();

    public static bool GetStatusSFX() => NewSettingPanel.GetStatusSFX();

    /// <summary>The music that this desk plays now.</summary>
    protected abstract SoundClip Music { get; }

    public void OnGameSceneStart()
    {
        if (ADManager.adManagerBase is { } ads)
        {
            ads.OnRewardVideoOpen -= OnVideoOpen;
            ads.OnRewardVideoOpen += OnVideoOpen;
            ads.OnRewardVideoClose -= OnVideoClose;
            ads.OnRewardVideoClose += OnVideoClose;
        }
        PlayBGM();
        if (!GetStatusSFX())
            MuteSFX();
    }

    /// <summary>A free source is used again at once; a busy one passes the effect on, even if the next is busy too.</summary>
    public void PlaySFXByIndex(int clipIndex)
    {
        if (SFXAudioSources[CurrentSFXPlayingAudioSourceIndex].IsPlaying)
            CurrentSFXPlayingAudioSourceIndex = (CurrentSFXPlayingAudioSourceIndex + 1) % SFXAudioSources.Length;
        var source = SFXAudioSources[CurrentSFXPlayingAudioSourceIndex];
        source.Clip = SFXAudioClips[clipIndex];
        source.Play();
    }

    public void StopSFXByIndex(int clipIndex)
    {
        foreach (var source in SFXAudioSources)
            if (source.Clip == SFXAudioClips[clipIndex])
                source.Stop();
    }

    public void PlayBGM()
    {
        if (!GetStatusBGM())
            return;
        BGMAudioSource.Clip = Music;
        UnmuteBGM();
        BGMAudioSource.Play();
    }

    public void StopBGM() => BGMAudioSource.Stop();

    public void PauseBGM()
    {
        if (GetStatusBGM())
            BGMAudioSource.Pause();
    }

    public void ResumeBGM()
    {
        if (GetStatusBGM())
            BGMAudioSource.Resume();
    }

    public void MuteBGM() => BGMAudioSource.Muted = true;

    public void UnmuteBGM() => BGMAudioSource.Muted = false;

    public void MuteSFX()
    {
        AreEffectsMuted = true;
        foreach (var source in SFXAudioSources)
        {
            source.Stop();
            source.Muted = true;
        }
        MutePlaces(true);
    }

    public void UnmuteSFX()
    {
        AreEffectsMuted = false;
        foreach (var source in SFXAudioSources)
            source.Muted = false;
        MutePlaces(false);
    }

    /// <summary>Follows the music switch just turned: on plays the music, off stops it.</summary>
    public void FollowMusicSwitch(bool on)
    {
        if (on)
            PlayBGM();
        else
            StopBGM();
    }

    public void FollowEffectsSwitch(bool on)
    {
        if (on)
            UnmuteSFX();
        else
            MuteSFX();
    }

    public void MuteAllAudio()
    {
        MuteBGM();
        MuteSFX();
    }

    /// <summary>Unmutes whatever the player has not switched off.</summary>
    public void SetBackAllAudio()
    {
        if (GetStatusBGM())
            UnmuteBGM();
        if (GetStatusSFX())
            UnmuteSFX();
    }

    public void OnVideoOpen(string? placement) => MuteAllAudio();

    public void OnVideoClose(string? placement) => SetBackAllAudio();

    /// <summary>The sounds that stand at places in the world go quiet with the effects.</summary>
    protected abstract void MutePlaces(bool muted);

    protected override void Wake()
    {
        base.Wake();
        Owner.SurvivesLoads = true;
        BGMAudioSource.Clip = Music;
        BGMAudioSource.Loops = true;
        // Panels sound as they wake, which is before the game's scene starts.
        if (!GetStatusSFX())
            MuteSFX();
    }
}
