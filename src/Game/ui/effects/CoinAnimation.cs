/// <summary>One flight of particles to a counter, which lasts as long as its stream emits.</summary>
public sealed class CoinAnimation : Component
{
    public delegate void PlayOverDelegate();

    public required SceneObject BeginPos;
    public required SceneObject target;

    /// <summary>The stream that flies.</summary>
    public required ParticleEmitter coinPs;

    /// <summary>The burst that stays behind at the start.</summary>
    public required ParticleEmitter coinBigPs;

    readonly List<PlayOverDelegate> playOver = [];
    SceneObject? destination;
    float distancePerSeconds;

    public bool isPlaying => destination is not null;

    public void Play(PlayOverDelegate? callback) => Play(false, null, default, callback);

    /// <summary>A flight under way starts over, and keeps its callbacks to run first.</summary>
    public void Play(bool isTargetPos, SceneObject? newTarget, Vector3 beginPos, PlayOverDelegate? callback)
    {
        if (callback is not null)
            playOver.Add(callback);
        var start = isTargetPos ? beginPos : BeginPos.Position;
        destination = isTargetPos ? newTarget ?? target : target;
        distancePerSeconds = Vector3.Distance(start, destination.Position) / coinPs.Duration;
        Launch(coinPs, start);
        Launch(coinBigPs, start);
    }

    protected override void Frame()
    {
        if (destination is null)
            return;
        var way = destination.Position - coinPs.Owner.Position;
        var step = distancePerSeconds * Clock.DeltaF;
        if (distancePerSeconds > 0 && way.Length() > step)
            coinPs.Owner.Position += Vector3.Normalize(way) * step;
        else
            Arrive();
    }

    // A scene that ends under a flight, or a screen put away under it, still lands it, so that its counter shows the
    // balance again.
    protected override void Disable()
    {
        if (isPlaying)
            Arrive();
    }

    protected override void Destroyed()
    {
        if (isPlaying)
            Arrive();
    }

    static void Launch(ParticleEmitter emitter, Vector3 start)
    {
        emitter.Owner.Active = false;
        emitter.Owner.Position = start;
        emitter.Owner.Active = true;
        emitter.Play();
    }

    // Put away first, since a callback may start the next flight.
    void Arrive()
    {
        destination = null;
        coinPs.Owner.Active = coinBigPs.Owner.Active = false;
        var due = playOver.ToArray();
        playOver.Clear();
        foreach (var callback in due)
            Log.Guard(callback.Invoke);
    }
}
