/// <summary>One puff of a <see cref="SmokePSPool"/>. It goes back to the pool once it has played for its lifetime.</summary>
public sealed class SmokePS : Component
{
    /// <summary>Seconds: long enough for the slowest puff to clear.</summary>
    public const float Lifetime = 3;

    public required ParticleEmitter smokePS { get; init; }

    /// <summary>Seconds since it was last played.</summary>
    public float playTime { get; private set; }

    public void Play()
    {
        foreach (var emitter in Owner.AllBelow<ParticleEmitter>())
            emitter.Play();
        playTime = 0;
    }

    protected override void Frame()
    {
        playTime += Clock.DeltaF;
        if (playTime >= Lifetime)
            SmokePSPool.Instance.DeleteSmokePS(this);
    }
}
