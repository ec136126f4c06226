namespace Varnholt;

/// <summary>Makes the sound source on its object known by an id, so that the game can play it from anywhere.</summary>
public sealed class Sound3DComponent : Component
{
    static readonly Dictionary<string, Sound3DComponent> dic = [];

    SoundSource audioSource = null!;

    public string ID { get; init; } = "test";
    public EnvironmentSFXType SoundType { get; init; } = EnvironmentSFXType.parking;

    public static Sound3DComponent? GetInstance(string id) => dic.GetValueOrDefault(id);

    public static void Mute() => SetMuted(true);

    public static void Unmute() => SetMuted(false);

    public void Play() => audioSource.Play();

    protected override void Wake()
    {
        audioSource = Owner.Require<SoundSource>();
        audioSource.Clip = SoundController.GetEnvironmentSFXClip(SoundType);
        // A shop built after the effects were switched off must be silent too.
        audioSource.Muted = SoundController.InstanceOrNull?.AreEffectsMuted ?? false;
        if (audioSource.PlaysWhenEnabled)
            audioSource.Play();
        if (dic.ContainsKey(ID))
            Log.Error($"Sound3DComponent alreay has a key: {ID}");
        dic[ID] = this;
    }

    protected override void Destroyed()
    {
        if (GetInstance(ID) == this)
            dic.Remove(ID);
    }

    static void SetMuted(bool muted)
    {
        foreach (var place in dic.Values)
            place.audioSource.Muted = muted;
    }
}
