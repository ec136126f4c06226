/*
 * Keeps a component's particles in one growing array and advances them once a frame. Enable and
 * Disable put the emitter into the shared live list and take it out, while Play and Stop reach the
 * emitters below the owner through BeginRound and Halt. Animate then runs three steps in a fixed
 * order: StayBehind shifts the old particles, Emit adds new ones, and Move ages them all and drops
 * the dead.
 */
namespace Varnholt.Engine;

/// <summary>Makes and moves particles. Playing and stopping also reach the emitters below it.</summary>
public sealed partial class ParticleEmitter : Component
{
    static readonly List<ParticleEmitter> live = [];

    // Not the game's generator: how much glitter is on show must not change anybody's luck.
    static readonly Random chance = new(1);

    Particle[] particles = [];
    /// <summary>
    /// Only the first count entries of the array are alive; whatever lies behind them is left over
    /// and gets overwritten.
    /// </summary>
    int count;
    float roundTime;
    /// <summary>
    /// The part of a particle not yet born, carried over between frames: 25 per second over 0.1 s
    /// owes 2.5, so two are born and 0.5 stays.
    /// </summary>
    float owed;
    Vector3 lastPosition;

    /// <summary>The turn from +z to <see cref="Direction"/>, and the direction it was worked out for.</summary>
    (Vector3 Direction, Quaternion Turn) facing = (new(float.NaN), Quaternion.Identity);

    /// <summary>Every emitter that is running, whether or not it has particles.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => live;

    /// <summary>
    /// A view into the array itself, so use it before the next Animate, which may reorder or
    /// replace that array.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>Begins a round; a loop that is under way just goes on. An inactive emitter does not play.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.AllBelow<ParticleEmitter>())
            emitter.BeginRound();
    }

    /// <summary>Emits no more. Live particles finish their lives unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Owner.AllBelow<ParticleEmitter>(includeInactive: true))
            emitter.Halt(clear);
    }

    protected override void Enable()
    {
        live.Add(this);
        if (PlaysWhenEnabled)
            BeginRound();
    }

    protected override void Disable()
    {
        live.Remove(this);
        Halt(clear: true);
    }

    protected override void Animate()
    {
        if (!IsPlaying)
            return;
        if (LeavesTrail)
            StayBehind();
        if (IsEmitting)
            Emit(Clock.DeltaF);
        Move(Clock.DeltaF);
    }

    void BeginRound()
    {
        // A one-shot that is still emitting starts its round over, and particles already alive
        // stay.
        if (Owner.ActiveInHierarchy && !(IsEmitting && Loops))
            (IsEmitting, roundTime, owed) = (true, 0, 0);
    }

    void Halt(bool clear)
    {
        IsEmitting = false;
        if (clear)
            count = 0;
    }

    void Emit(float seconds)
    {
        float until = Math.Min(roundTime + seconds, Duration);
        bool roundEnds = roundTime + seconds >= Duration;
        owed += PerSecond * (until - roundTime);
        // A burst fires in the step whose span from roundTime up to, but not including, until
        // holds its moment, so it cannot fire twice in a round. The last step also takes those at
        // or after Duration.
        foreach (var burst in Bursts)
            if (burst.At >= roundTime && (burst.At < until || roundEnds))
                owed += burst.Count;
        for (; owed >= 1; owed--)
            Add(NewParticle());
        roundTime = roundEnds ? 0 : until;
        IsEmitting = Loops || !roundEnds;
    }

    void Add(in Particle particle)
    {
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, 2 * count));
        particles[count++] = particle;
    }

    Particle NewParticle()
    {
        var color = Colors[chance.Next(Colors.Length)];
        return new()
        {
            Position = Area * new Vector3(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1))),
            Velocity = DrawDirection() * Draw(Speed),
            Rotation = Draw(StartRotation),
            Spin = Draw(Spin),
            Life = Draw(Life),
            FullSize = Draw(Size),
            Color = color,
            FullAlpha = color.A,
        };
    }

    Vector3 DrawDirection()
    {
        float cone = float.DegreesToRadians(Cone);
        if (InUi)
            return Vector3.Transform(Vector3.Normalize(Direction), Matrix4x4.CreateRotationZ(Draw((-cone, cone))));
        // Drawing the height along the axis evenly, not the angle, spreads directions evenly over
        // the sphere's cap. A cone of 180 gives -1 to 1, the whole sphere; 0 gives just 1,
        // straight ahead.
        float along = Draw((MathF.Cos(cone), 1));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        float aside = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, along), Facing());
    }

    // Every particle is born about the same direction, which seldom changes.
    Quaternion Facing()
    {
        // The initial NaN equals nothing, so the first call always works out the turn.
        if (facing.Direction != Direction)
            facing = (Direction, Rotations.Facing(Direction));
        return facing.Turn;
    }

    void StayBehind()
    {
        // The old origin seen from the new place is the shift that cancels the object's move. It
        // comes before Emit, so newborn particles are not shifted.
        var shift = Owner.ToLocal(lastPosition);
        lastPosition = Owner.Position;
        foreach (ref var particle in particles.AsSpan(0, count))
            particle.Position += shift;
    }

    void Move(float seconds)
    {
        const float SightMargin = 12;
        if (count == 0)
            return;
        // Unseen particles still age and move; only their size and colour wait. A trail may lie
        // far from its object, so it always counts as seen.
        bool isSeen = InUi || LeavesTrail || Sight.Reaches(Owner.Position, SightMargin + Area.Length());
        var pull = Vector3.Transform(-Vector3.UnitY * Gravity * seconds, Quaternion.Inverse(Owner.Rotation));
        // Exponential decay makes two half steps slow a particle as much as one whole step.
        float kept = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            float share = (particle.Age += seconds) / particle.Life;
            if (share >= 1)
                continue;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (isSeen)
            {
                particle.Size = particle.FullSize * (SizeOverLife?.At(share) ?? 1);
                particle.Color = particle.Color.WithAlpha(particle.FullAlpha * (AlphaOverLife?.At(share) ?? 1));
            }
            // Survivors close up towards the front in order; alive never passes the entry being
            // read, so nothing unread is overwritten.
            particles[alive++] = particle;
        }
        count = alive;
    }

    static float Draw(Spread range) => float.Lerp(range.Least, range.Most, chance.NextSingle());
}
