/*
 * Carries its owner along the corners in turn and back to the first, turning it to face each new
 * stretch.
 */
namespace Varnholt.Scenes;

/// <summary>Moves its object round a closed course.</summary>
public sealed class RoundTrip : Component
{
    int leg;

    public required Vector3[] Corners { get; init; }
    public required float Speed { get; init; }

    /// <summary>The distance from the last corner.</summary>
    public float Travelled { get; set; }

    Vector3 Stretch => Corners[(leg + 1) % Corners.Length] - Corners[leg];

    protected override void Start() => Owner.LocalRotation = Rotations.Facing(Stretch);

    protected override void Frame()
    {
        // Loops because one frame may pass several corners: 7 travelled over stretches of 4 and 2
        // leaves 1 on the third.
        for (
            Travelled += Speed * Clock.DeltaF;
            Travelled >= Stretch.Length();
            Owner.LocalRotation = Rotations.Facing(Stretch)
        )
        {
            Travelled -= Stretch.Length();
            leg = (leg + 1) % Corners.Length;
        }
        Owner.LocalPosition = Corners[leg] + Vector3.Normalize(Stretch) * Travelled;
    }
}
