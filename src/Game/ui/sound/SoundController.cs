/*
 * Adds the mall's clips and place sounds to what SoundDesk provides. Effects go by clip index to
 * the base's ring of sources, while sounds tied to a place are found by id in the register that
 * Sound3DComponent fills as it wakes.
 */
namespace Varnholt;

/// <summary>Plays the mall's music and effects.</summary>
public sealed class SoundController : SoundDesk<SoundController>
{
    const int CarsPerToot = 8;

    int carsParked;

    public required SoundClip BGMAudioClip { get; init; }
    public required SoundClip BGMWeeklyModeAudioClip { get; init; }
    public required SoundClip[] EnvironmentSFXAudioClips { get; init; }

    /// <summary>
    /// Read when the desk wakes and at each PlayBGM, so a change of mode is heard only at the next
    /// PlayBGM.
    /// </summary>
    protected override SoundClip Music => GameModeData.IsWeekly ? BGMWeeklyModeAudioClip : BGMAudioClip;

    public static SoundClip? GetEnvironmentSFXClip(EnvironmentSFXType type) =>
        InstanceOrNull?.EnvironmentSFXAudioClips[(int)type];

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

    public void StopSFX(SFXType type) => StopSFXByIndex((int)type);

    public void PlayHolicopter() => PlaySFX(SFXType.helicopter);

    /// <summary>Only one driver in several toots, or a busy car park would never be quiet.</summary>
    public void PlayParking()
    {
        // The count is tested before it rises: cars 1, 9 and 17 toot.
        if (carsParked++ % CarsPerToot == 0)
            PlayPlace("Parking");
    }

    public void PlayShip() => PlayPlace("Ship");

    /// <summary>
    /// Unlike PlayPlace, logs nothing when no such source is registered.
    /// </summary>
    public void PlayVipCar() => Sound3DComponent.GetInstance("Vipcar")?.Play();

    /// <summary>
    /// Ids count from 1, so index 0 plays "Lesson1".
    /// </summary>
    public void PlayShop(int index) => PlayPlace($"Lesson{index + 1}");

    public void PlayShopAddMoney(int index) => PlayPlace($"addmoney{index + 1}");

    protected override void MutePlaces(bool muted)
    {
        if (muted)
            Sound3DComponent.Mute();
        else
            Sound3DComponent.Unmute();
    }

    static void PlayPlace(string id)
    {
        if (Sound3DComponent.GetInstance(id) is { } place)
            place.Play();
        else
            Log.Error($"No sound source is registered as {id}.");
    }
}
