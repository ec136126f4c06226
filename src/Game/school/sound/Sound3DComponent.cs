namespace School;

/// <summary>A sound of the school that stands at a place, such as a classroom's or the train's.</summary>
public sealed class Sound3DComponent : PlaceSound<Sound3DComponent>
{
    public EnvironmentSFXType SoundType { get; init; } = EnvironmentSFXType.coin_classroom;

    protected override SoundClip? Clip => SoundController.GetEnvironmentSFXClip(SoundType);

    protected override bool AreEffectsMuted => SoundController.InstanceOrNull?.AreEffectsMuted ?? false;
}
