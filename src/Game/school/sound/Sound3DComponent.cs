namespace School;

/// <summary>Makes the sound source on its object known by an id, so that the school can play it from anywhere.</summary>
public sealed class Sound3DComponent : Component
{
    static readonly Dictionary<string, Sound3DComponent> dic = [];

    SoundSource? audioSource;

    public string ID { get; init; } = "test";
    public EnvironmentSFXType SoundType { get; init; } = EnvironmentSFXType.coin_classroom;

    public static Sound3DComponent? GetInstance(string id) => dic.GetValueOrDefault(id);

    public static void Mute() => SetMuted(true);

    public static void Unmute() => SetMuted(false);

    public void Play() => audioSource?.Play();

    protected override void Wake()
    {
        audioSource = Owner.Require<SoundSource>();
        audioSource.Clip = SoundController.GetEnvironmentSFXClip(SoundType);
        // A classroom built after the effects were switched off must be silent too.
        audioSource.Muted = SoundController.InstanceOrNull?.AreEffectsMuted ?? false;
        if (audioSource.PlaysWhenEnabled)
            audioSource.Play();
        if (dic.ContainsKey(ID))
            Log.Error($"Sound3DComponent alreay has a key: {ID}");
        dic[ID] = this;
    }

    // Only its own entry goes: a scene that is torn down one object at a time must not silence the next scene's.
    protected override void Destroyed()
    {
        if (GetInstance(ID) == this)
            dic.Remove(ID);
    }

    static void SetMuted(bool muted)
    {
        foreach (var place in dic.Values)
            if (place.audioSource is { } source)
                source.Muted = muted;
    }
}
