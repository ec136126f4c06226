namespace Varnholt;

/// <summary>A sound of the mall that stands at a place, such as a shop's or the car park's.</summary>
public sealed class Sound3DComponent : PlaceSound<Sound3DComponent>
{
    public EnvironmentSFXType SoundType { get; init; } = EnvironmentSFXType.parking;

    protected override SoundClip? Clip => SoundController.GetEnvironmentSFXClip(SoundType);

    protected override bool AreEffectsMuted => SoundController.InstanceOrNull?.AreEffectsMuted ?? false;
}
