namespace Varnholt.Engine;

// Lengths are in the local units of the emitter's object, times in seconds, angles in degrees.
public sealed partial class ParticleEmitter
{
    static readonly Curve FadeAtEnd = new((0.6f, 1), (1, 0));

    /// <summary>Drawn by its canvas at its place in the tree, and flat. Otherwise it is drawn in the world.</summary>
    public bool InUi { get; set; }

    public Sprite Sprite { get; set; } = Sprite.White;
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>How long one round of emitting lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public float PerSecond { get; set; }

    /// <summary>Many at once, at moments within the round.</summary>
    public (float At, int Count)[] Bursts { get; set; } = [];

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; set; } = 180;

    public Spread Speed { get; set; }
    public Spread Life { get; set; } = 1;
    public Spread Size { get; set; } = 1;
    public Spread StartRotation { get; set; }
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Downward pull, however the object is turned. Below 0 things rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air takes the speed away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were born when the object moves on, like smoke behind a car.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Factors over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; } = FadeAtEnd;
}
