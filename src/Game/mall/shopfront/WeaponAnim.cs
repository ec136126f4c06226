/*
 * Runs one station's animation in step with the customer being served there. The static Student
 * events reach this component only between Enable and Disable, and a pair of shop and queue
 * numbers that matches its own leads to Play or Stop. Which animation Play uses is settled
 * beforehand by OnWeaponChange, which reads the shop's current level on enabling and on the
 * config's event. The chosen name and isPlaying are the state that ties these paths together: a
 * level change in mid-service clears the particles and restarts with the new animation.
 */
namespace Varnholt;

/// <summary>Plays the try-out of one station, as the shop's tier has it, while a customer is served there.</summary>
public sealed class WeaponAnim : Component
{
    /// <summary>In this shop the try-out begins as a customer approaches, and not with the service.</summary>
    const int StartsOnApproachShop = 10;

    string? current_play_animation_name;

    /// <summary>The number of the station within its shop.</summary>
    public required int index { get; init; }
    public required Animator animator { get; init; }

    public required string idle_animation_name { get; init; }
    public required BuildingConfig shopBuildingConfig { get; init; }
    public required WeaponEffect[] weaponEffects { get; init; }
    public required WeaponAnimConfig[] configs { get; init; }
    public bool isPlaying { get; private set; }

    int shopIndex => shopBuildingConfig.Owner.Require<ShopController>().index;

    public void Play()
    {
        animator.Reset();
        // Without an animation for the level, the animator is only reset and isPlaying keeps its
        // value.
        if (current_play_animation_name is null)
            return;
        isPlaying = true;
        animator.Play(current_play_animation_name);
    }

    public void Stop()
    {
        isPlaying = false;
        animator.Play(idle_animation_name);
        PS_StopEmittingAndClear();
    }

    public void PS_Play()
    {
        foreach (var effect in weaponEffects)
        {
            effect.ResetParticalPosition();
            effect.PS_Play();
        }
    }

    public void OnExperience(int shopIndex, int queueIndex)
    {
        // The events are static and carry the numbers of whichever shop raised them, so both must
        // match. The parameter hides the property of the same name, hence the "this".
        if (queueIndex == index && shopIndex == this.shopIndex)
            Play();
    }

    public void OnFinishExperience(int shopIndex, int queueIndex)
    {
        if (queueIndex == index && shopIndex == this.shopIndex)
            Stop();
    }

    protected override void Wake() => shopBuildingConfig.events += OnWeaponChange;

    protected override void Enable()
    {
        Student.OnStudentExperience += OnExperience;
        Student.OnStudentFinishExperience += OnFinishExperience;
        OnWeaponChange();
    }

    protected override void Disable()
    {
        Student.OnStudentExperience -= OnExperience;
        Student.OnStudentFinishExperience -= OnFinishExperience;
    }

    void OnWeaponChange()
    {
        // A change that comes while the object is inactive is passed over; Enable calls this
        // method again and catches up.
        if (!Owner.ActiveInHierarchy)
            return;
        animator.Reset();
        int level = shopBuildingConfig.CurrentLevel;
        // Where several configs list the level, the last one wins; where none does, the name
        // becomes null and Play starts nothing.
        current_play_animation_name = configs
            .LastOrDefault(config => config.workLevels.Contains(level))
            ?.animation_name;
        // An idle station only remembers the new name for its next Play. So does the shop that
        // starts on approach, even while it plays.
        if (current_play_animation_name is null || !isPlaying || shopIndex == StartsOnApproachShop)
            return;
        PS_StopEmittingAndClear();
        Play();
    }

    void PS_StopEmittingAndClear()
    {
        foreach (var effect in weaponEffects)
            effect.StopEmittingAndClear();
    }

    public sealed record WeaponAnimConfig(int[] workLevels, string animation_name);
}
