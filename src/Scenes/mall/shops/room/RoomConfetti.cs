/*
 * Subscribes to the building's level events on waking and adds a burst, which destroys itself, to
 * its owner.
 */
namespace Varnholt.Scenes;

/// <summary>Throws confetti over a shop when its room is replaced by a finer one.</summary>
sealed class RoomConfetti(BuildingConfig building) : Component
{
    const double Seconds = 3;

    int shownLevel;

    public static SceneObject Burst()
    {
        var burst = new SceneObject("Celebration").At(0, 2, 0).With(Particles.Confetti(7), Particles.StarBurst(8));
        foreach (var emitter in burst.Components.OfType<ParticleEmitter>())
            emitter.PlaysWhenEnabled = true;
        burst.Destroy(Seconds);
        return burst;
    }

    protected override void Wake() => building.events += OnLevel;

    void OnLevel()
    {
        // shownLevel still holds the previous level, so the first event throws nothing, while a
        // change from 1 to 2 does.
        if (shownLevel > 0)
            Owner.Add(Burst());
        shownLevel = building.CurrentLevel;
    }
}
