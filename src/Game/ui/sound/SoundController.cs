namespace Varnholt;

/// <summary>Plays the music and the effects, and outlives every scene.</summary>
public sealed class SoundController : SingletonBehavior<SoundController>
{
    const int CarsPerToot = 8;

    int CurrentSFXPlayingAudioSourceIndex;
    int carsParked;

    public required SoundClip BGMAudioClip { get; init; }
    public required SoundClip BGMWeeklyModeAudioClip { get; init; }
    public required SoundClip[] SFXAudioClips { get; init; }
    public required SoundClip[] EnvironmentSFXAudioClips { get; init; }
    public required SoundSource BGMAudioSource { get; init; }
    public required SoundSource[] SFXAudioSources { get; init; }

    public bool AreEffectsMuted { get; private set; }

    SoundClip MusicOfMode => GameModeData.IsWeekly ? BGMWeeklyModeAudioClip : BGMAudioClip;

    public static SoundClip? GetEnvironmentSFXClip(EnvironmentSFXType type) =>
        InstanceOrNull?.EnvironmentSFXAudioClips[(int)type];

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
        if (!NewSettingPanel.GetStatusSFX())
            MuteSFX();
    }

    public void PlaySFX(SFXType type)
    {
        try
        {
            PlaySFXByIndex((int)type);
        }
        catch (IndexOutOfRangeException)
        {
            Log.Error("Exception happen in PlaySFXByIndex");
        }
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

    public void StopSFX(SFXType type)
    {
        foreach (var source in SFXAudioSources)
            if (source.Clip == SFXAudioClips[(int)type])
                source.Stop();
    }

    public void PlayBGM()
    {
        if (!NewSettingPanel.GetStatusBGM())
            return;
        BGMAudioSource.Clip = MusicOfMode;
        UnmuteBGM();
        BGMAudioSource.Play();
    }

    public void StopBGM() => BGMAudioSource.Stop();

    public void PauseBGM()
    {
        if (NewSettingPanel.GetStatusBGM())
            BGMAudioSource.Pause();
    }

    public void ResumeBGM()
    {
        if (NewSettingPanel.GetStatusBGM())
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
        Sound3DComponent.Mute();
    }

    public void UnmuteSFX()
    {
        AreEffectsMuted = false;
        foreach (var source in SFXAudioSources)
            source.Muted = false;
        Sound3DComponent.Unmute();
    }

    public void MuteAllAudio()
    {
        MuteBGM();
        MuteSFX();
    }

    /// <summary>Unmutes whatever the player has not switched off.</summary>
    public void SetBackAllAudio()
    {
        if (NewSettingPanel.GetStatusBGM())
            UnmuteBGM();
        if (NewSettingPanel.GetStatusSFX())
            UnmuteSFX();
    }

    public void OnVideoOpen(string? placement) => MuteAllAudio();

    public void OnVideoClose(string? placement) => SetBackAllAudio();

    public void PlayHolicopter() => PlaySFX(SFXType.helicopter);

    /// <summary>Only one driver in several toots, or a busy car park would never be quiet.</summary>
    public void PlayParking()
    {
        if (carsParked++ % CarsPerToot == 0)
            PlayPlace("Parking");
    }

    public void PlayShip() => PlayPlace("Ship");

    public void PlayVipCar() => Sound3DComponent.GetInstance("Vipcar")?.Play();

    public void PlayShop(int index) => PlayPlace($"Lesson{index + 1}");

    public void PlayShopAddMoney(int index) => PlayPlace($"addmoney{index + 1}");

    protected override void Wake()
    {
        base.Wake();
        Owner.SurvivesLoads = true;
        BGMAudioSource.Clip = MusicOfMode;
        BGMAudioSource.Loops = true;
        // Panels sound as they wake, which is before the game scene starts.
        if (!NewSettingPanel.GetStatusSFX())
            MuteSFX();
    }

    static void PlayPlace(string id)
    {
        if (Sound3DComponent.GetInstance(id) is { } place)
            place.Play();
        else
            Log.Error($"No sound source is registered as {id}.");
    }
}
