namespace School;

/// <summary>
/// The school's music and effects. The mall's controller plays the mall's; the switches for both are the settings
/// panel's. It outlives the school's scene, and so starts its music again each time that scene starts.
/// </summary>
public sealed class SoundController : SingletonBehavior<SoundController>
{
    /// <summary>The ids under which the scene registers its world sounds.</summary>
    public const string VisitorSoundId = "dragon";

    public const string TrainSoundId = "train";

    public required SoundClip BGMAudioClip { get; init; }
    public required SoundClip[] SFXAudioClips { get; init; }
    public required SoundClip[] EnvironmentSFXAudioClips { get; init; }
    public required SoundSource BGMAudioSource { get; init; }
    public required SoundSource[] SFXAudioSources { get; init; }

    /// <summary>The source in the ring that took the last effect.</summary>
    public int CurrentSFXPlayingAudioSourceIndex { get; private set; }

    public bool AreEffectsMuted { get; private set; }

    public static bool GetStatusBGM() => NewSettingPanel.GetStatusBGM();

    public static bool GetStatusSFX() => NewSettingPanel.GetStatusSFX();

    public static string ClassroomCoinSoundId(int index) => $"classroom_coin_{index + 1}";

    public static SoundClip? GetEnvironmentSFXClip(EnvironmentSFXType type) =>
        InstanceOrNull?.EnvironmentSFXAudioClips[(int)type];

    /// <summary>The hub calls this as the school's scene starts. Subscribing again is harmless: it is undone first.</summary>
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
    public void PlaySFX(SFXType type)
    {
        if (SFXAudioSources[CurrentSFXPlayingAudioSourceIndex].IsPlaying)
            CurrentSFXPlayingAudioSourceIndex = (CurrentSFXPlayingAudioSourceIndex + 1) % SFXAudioSources.Length;
        var source = SFXAudioSources[CurrentSFXPlayingAudioSourceIndex];
        source.Clip = SFXAudioClips[(int)type];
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
        if (GetStatusBGM())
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
        if (GetStatusBGM())
            UnmuteBGM();
        if (GetStatusSFX())
            UnmuteSFX();
    }

    public void OnVideoOpen(string? placement) => MuteAllAudio();

    public void OnVideoClose(string? placement) => SetBackAllAudio();

    public void PlayDragon() => PlayPlace(VisitorSoundId);

    public void PlayTrain() => PlayPlace(TrainSoundId);

    public void PlayClassroomCoin(int index) => PlayPlace(ClassroomCoinSoundId(index));

    protected override void Wake()
    {
        base.Wake();
        Owner.SurvivesLoads = true;
        BGMAudioSource.Clip = BGMAudioClip;
        BGMAudioSource.Loops = true;
        // Panels sound as they wake, which is before the scene starts.
        if (!GetStatusSFX())
            MuteSFX();
    }

    static void PlayPlace(string id) => Sound3DComponent.GetInstance(id)?.Play();
}
