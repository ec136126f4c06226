/// <summary>
/// Makes the sound source on its object known by an id, so that the game can play it from anywhere. Each game's kind
/// of place sound keeps its own register.
/// </summary>
public abstract class PlaceSound<T> : Component
    where T : PlaceSound<T>
{
    static readonly Dictionary<string, T> dic = [];

    SoundSource? audioSource;

    public string ID { get; init; } = "test";

    public static T? GetInstance(string id) => dic.GetValueOrDefault(id);

    public static void Mute() => SetMuted(true);

    public static void Unmute() => SetMuted(false);

    public void Play() => audioSource?.Play();

    /// <summary>The clip that the source plays, chosen by the place's kind of sound.</summary>
    protected abstract SoundClip? Clip { get; }

    /// <summary>Whether the effects are switched off, for a place that opens after they were.</summary>
    protected abstract bool AreEffectsMuted { get; }

    protected override void Wake()
    {
        audioSource = Owner.Require<SoundSource>();
        audioSource.Clip = Clip;
        audioSource.Muted = AreEffectsMuted;
        if (audioSource.PlaysWhenEnabled)
            audioSource.Play();
        if (dic.ContainsKey(ID))
            Log.Error($"Sound3DComponent alreay has a key: {ID}");
        dic[ID] = (T)this;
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
