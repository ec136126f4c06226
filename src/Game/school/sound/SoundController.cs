namespace School;

/// <summary>
/// The school's music and effects. The mall's controller plays the mall's; the switches for both are the settings
/// panel's. It outlives the school's scene, and so starts its music again each time that scene starts.
/// </summary>
public sealed class SoundController : SoundDesk<SoundController>
{
    /// <summary>The ids under which the scene registers its world sounds.</summary>
    public const string VisitorSoundId = "dragon";

    public const string TrainSoundId = "train";

    public required SoundClip BGMAudioClip { get; init; }
    public required SoundClip[] EnvironmentSFXAudioClips { get; init; }

    protected override SoundClip Music => BGMAudioClip;

    public static string ClassroomCoinSoundId(int index) => $"classroom_coin_{index + 1}";

    public static SoundClip? GetEnvironmentSFXClip(EnvironmentSFXType type) =>
        InstanceOrNull?.EnvironmentSFXAudioClips[(int)type];

    public void PlaySFX(SFXType type) => PlaySFXByIndex((int)type);

    public void StopSFX(SFXType type) => StopSFXByIndex((int)type);

    public void PlayDragon() => PlayPlace(VisitorSoundId);

    public void PlayTrain() => PlayPlace(TrainSoundId);

    public void PlayClassroomCoin(int index) => PlayPlace(ClassroomCoinSoundId(index));

    protected override void MutePlaces(bool muted)
    {
        if (muted)
            Sound3DComponent.Mute();
        else
            Sound3DComponent.Unmute();
    }

    static void PlayPlace(string id) => Sound3DComponent.GetInstance(id)?.Play();
}
