namespace Varnholt.Scenes;

/// <summary>How a person holds itself at one moment. Angles are degrees; all zero is standing straight.</summary>
public record struct Stance
{
    /// <summary>Height above the ground.</summary>
    public float Lift;

    /// <summary>Lean forward, turn to the right, tilt to the left.</summary>
    public Vector3 Body,
        Head;

    /// <summary>Raised forward, and spread away from the body.</summary>
    public Vector2 LeftArm,
        RightArm;

    /// <summary>Raised forward: the left, and the right.</summary>
    public Vector2 Legs;

    public static Stance Lerp(in Stance from, in Stance to, float t) =>
        new()
        {
            Lift = float.Lerp(from.Lift, to.Lift, t),
            Body = Vector3.Lerp(from.Body, to.Body, t),
            Head = Vector3.Lerp(from.Head, to.Head, t),
            LeftArm = Vector2.Lerp(from.LeftArm, to.LeftArm, t),
            RightArm = Vector2.Lerp(from.RightArm, to.RightArm, t),
            Legs = Vector2.Lerp(from.Legs, to.Legs, t),
        };
}
