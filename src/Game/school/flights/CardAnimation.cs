/// <summary>One card flying into the piggy bank: a stream that travels to a target, and a burst left at the start.</summary>
public sealed class CardAnimation : Component
{
    /// <summary>The stream that flies.</summary>
    public required ParticleEmitter coinPs { get; init; }

    /// <summary>The burst that stays behind at the start.</summary>
    public required ParticleEmitter coinBigPs { get; init; }

    CoinAnimation.PlayOverDelegate? playOver;
    float distancePerSeconds;

    public bool isPlaying { get; private set; }
    public Vector3 beginPos { get; private set; }

    /// <summary>Followed while it moves.</summary>
    public SceneObject? targetPos { get; private set; }

    /// <summary>The item's kind does not change the flight.</summary>
    public void Play(
        Vector3 startPos,
        SceneObject target,
        GameItem.GameItemType gameItemType,
        CoinAnimation.PlayOverDelegate? callback
    )
    {
        (beginPos, targetPos, playOver) = (startPos, target, callback);
        distancePerSeconds = Vector3.Distance(startPos, target.Position) / coinPs.Duration;
        Launch(coinPs, startPos);
        Launch(coinBigPs, startPos);
        isPlaying = true;
    }

    protected override void Frame()
    {
        if (!isPlaying || targetPos is null)
            return;
        var way = targetPos.Position - coinPs.Owner.Position;
        var step = distancePerSeconds * Clock.DeltaF;
        if (distancePerSeconds > 0 && way.Length() > step)
        {
            coinPs.Owner.Position += Vector3.Normalize(way) * step;
            return;
        }
        coinPs.Owner.Position = targetPos.Position;
        isPlaying = false;
        var landed = playOver;
        playOver = null;
        if (landed is not null)
            Log.Guard(landed.Invoke);
    }

    static void Launch(ParticleEmitter emitter, Vector3 start)
    {
        emitter.Owner.Position = start;
        emitter.Owner.Active = true;
        emitter.Play();
    }
}
