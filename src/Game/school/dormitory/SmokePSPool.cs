/// <summary>
/// Puffs of smoke for whatever is built, kept and reused: the pool grows only when every puff it has is still playing.
/// </summary>
public sealed class SmokePSPool : SingletonBehavior<SmokePSPool>
{
    public enum SmokeType
    {
        Big = 0,
        Middle = 1,
        Small = 2,
    }

    const int SmallParticles = 17;
    const int BigParticles = 50;

    readonly Queue<SmokePS> pool = new();

    (float At, int Count) smallBurst,
        bigBurst;

    /// <summary>Builds one puff; the pool puts it under itself.</summary>
    public required Func<SmokePS> template { get; init; }
    public required Curve smallSizeCurve { get; init; }
    public required Curve bigSizeCurve { get; init; }
    public required float smallScaleRate { get; init; }
    public required float middleScaleRate { get; init; }
    public required float bigScaleRate { get; init; }

    /// <summary>Set by the first puff.</summary>
    public bool isBurstSet { get; private set; }

    /// <summary>Puffs waiting to be played, the longest idle first.</summary>
    public int IdleCount => pool.Count;

    public void Play(Vector3 pos, SmokeType smokeType)
    {
        var puff = pool.Count > 0 ? pool.Dequeue() : Create();
        puff.Owner.Active = true;
        puff.Owner.Position = pos;
        puff.Owner.LocalScale = new(
            smokeType switch
            {
                SmokeType.Big => bigScaleRate,
                SmokeType.Middle => middleScaleRate,
                _ => smallScaleRate,
            }
        );
        bool isSmall = smokeType == SmokeType.Small;
        puff.smokePS.SizeOverLife = isSmall ? smallSizeCurve : bigSizeCurve;
        puff.smokePS.Bursts = [isSmall ? smallBurst : bigBurst];
        isBurstSet = true;
        puff.Play();
    }

    /// <summary>A puff that is already idle stays in the queue once.</summary>
    public void DeleteSmokePS(SmokePS smokePS)
    {
        if (!pool.Contains(smokePS))
            pool.Enqueue(smokePS);
        smokePS.Owner.Active = false;
    }

    protected override void Wake()
    {
        base.Wake();
        (smallBurst, bigBurst) = ((0, SmallParticles), (0, BigParticles));
    }

    SmokePS Create()
    {
        var puff = template();
        Owner.Add(puff.Owner);
        return puff;
    }
}
