/*
 * Keeps exactly one of the two models active, and upgrades by starting the particles before the
 * model changes a second later.
 */
namespace Varnholt;

/// <summary>A VIP room's receptionist, in plain uniform or dressed up.</summary>
public sealed class VipCarReceptionist : Component
{
    const float ChangeSeconds = 1;
    const float EffectSeconds = 5;

    public required SceneObject model0 { get; init; }
    public required SceneObject model1 { get; init; }
    public required ParticleEmitter upgradeEffect { get; init; }

    public void SetupToNormal() => (model0.Active, model1.Active) = (true, false);

    public void SetupToVip() => (model0.Active, model1.Active) = (false, true);

    public void PlayUpgradeAnim()
    {
        // The timer below switches this object off after each run, so it is switched on before
        // Play.
        upgradeEffect.Owner.Active = true;
        upgradeEffect.Play();
        After(ChangeSeconds, SetupToVip);
        After(EffectSeconds, () => upgradeEffect.Owner.Active = false);
    }
}
