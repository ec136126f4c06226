/*
 * Keeps a station's particle emitter matched to its weapon model and shop level. OnWeaponChange,
 * run on enabling and on the config's event, looks in the model for the emit point and picks the
 * emitter whose levels include the current one. WeaponAnim then drives the result: it calls
 * ResetParticalPosition before PS_Play, so that the burst starts at the point, and
 * StopEmittingAndClear when the animation ends or restarts.
 */
namespace Varnholt;

/// <summary>The particles of a station's weapon: the ones for the shop's tier, played where the weapon's model says.</summary>
public sealed class WeaponEffect : Component
{
    public const string EmitPointName = "particle_emit_point";

    SceneObject? currentHappenPoint;
    ParticleEmitter? currentParticalSystem;

    public required BuildingConfig shopBuildingConfig { get; init; }
    public required SceneObject weaponsRoot { get; init; }
    public required WeaponEffectConfig[] configs { get; init; }

    public void PS_Play() => currentParticalSystem?.Play();

    public void StopEmittingAndClear() => currentParticalSystem?.Stop(clear: true);

    public void ResetParticalPosition()
    {
        // Without an existing point the emitter's owner stays where it is.
        if (currentHappenPoint.Exists())
            Owner.Position = currentHappenPoint.Position;
    }

    protected override void Wake() => shopBuildingConfig.events += OnWeaponChange;

    protected override void Enable() => OnWeaponChange();

    static SceneObject? FindParticleEmitPoint(SceneObject parent) =>
        parent.Subtree(includeInactive: false).FirstOrDefault(node => node.Name.Contains(EmitPointName));

    void OnWeaponChange()
    {
        if (!Owner.ActiveInHierarchy)
            return;
        var point = FindParticleEmitPoint(weaponsRoot);
        // The same point as before means the same model, so the emitter already chosen is kept. A
        // missing point does not end the method: an emitter is still chosen, only without a place
        // to move to.
        if (point is not null && point == currentHappenPoint)
            return;
        (currentHappenPoint, currentParticalSystem) = (point, null);
        foreach (var (workLevels, particleSystem) in configs)
        {
            // Emitters for other levels are switched off here. If two configs list the level, both
            // owners are active but only the later emitter is played and stopped.
            particleSystem.Owner.Active = workLevels.Contains(shopBuildingConfig.CurrentLevel);
            if (particleSystem.Owner.Active)
                currentParticalSystem = particleSystem;
        }
    }

    public sealed record WeaponEffectConfig(int[] workLevels, ParticleEmitter particleSystem);
}
