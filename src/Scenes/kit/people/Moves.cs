/*
 * Describes a person's movements as functions from a share of the round, 0 to 1, to a stance. Each
 * entry of All joins a pose's name, the length of a round in seconds and such a function; Shoot
 * and Swing first send the share through a curve. The stance at 1 must equal the one at 0, or the
 * loop jumps, so sine waves run a whole number of times and the curves start and end at 0.
 */
namespace Varnholt.Scenes;

/// <summary>One looping movement: the stance at each share of a round. A blow or shot lands at the share <paramref name="StrikesAt"/>.</summary>
public sealed record Move(string Name, float Seconds, Func<float, Stance> StanceAt, float? StrikesAt = null);

/// <summary>Everything that a person can do. The movements are large, as they are mostly seen from far above.</summary>
public static class Moves
{
    /// <summary>
    /// Used both for the curve and for StrikesAt in All, so that the visible kick and the reported
    /// shot stay together. In Shoot's 0.7 s it falls at 0.245 s.
    /// </summary>
    const float ShotAt = 0.35f;
    const float BlowAt = 0.55f;

    static readonly Curve Recoil = new((ShotAt, 0), (ShotAt + 0.07f, 1, Ease.OutQuad), (0.9f, 0));
    /// <summary>
    /// Positive is drawn back, negative is swung through. The blow takes the last 0.12 of the share
    /// before BlowAt, about 0.11 s of Swing's 0.9 s, and the rest of the round returns to 0.
    /// </summary>
    static readonly Curve WindUp = new((0, 0), (BlowAt - 0.12f, 1), (BlowAt, -0.6f, Ease.InQuad), (1, 0));
    static readonly Curve Glance = new(
        (0.15f, 0),
        (0.22f, 1),
        (0.36f, 1),
        (0.43f, 0),
        (0.66f, 0),
        (0.73f, -0.8f),
        (0.84f, -0.8f),
        (0.91f, 0)
    );

    /// <summary>The first is what a person starts with.</summary>
    public static IReadOnlyList<Move> All { get; } =
    [
        new(Poses.Wait, 7, Wait),
        new(Poses.Walk, 0.52f, Walk),
        new(Poses.Aim, 2.4f, t => Aim(0) with { Body = new(0, 3 * Sine(t), 0) }),
        new(Poses.Shoot, 0.7f, t => Aim(Recoil.At(t)), ShotAt),
        new(Poses.Swing, 0.9f, t => Swing(WindUp.At(t)), BlowAt),
        new(Poses.Ride, 1.6f, Ride),
        new(
            Poses.Sit,
            7,
            t => Wait(t) with { Lift = -0.36f, Legs = new(85), LeftArm = new(55, 4), RightArm = new(55, 4) }
        ),
        new(Poses.Angry, 0.5f, Angry),
        new(Poses.Wave, 0.6f, Wave),
        new(Poses.Cheer, 0.55f, Cheer),
    ];

    static Stance Wait(float t)
    {
        // Three breaths, two sways and one Glance fit into a round; whole counts keep the loop
        // closed.
        float breath = Sine(3 * t);
        var arm = new Vector2(2 * breath, 11 + 3 * breath);
        return new()
        {
            Body = new(1.5f * breath, 8 * Glance.At(t), 2 * Sine(2 * t)),
            Head = new(-4, 32 * Glance.At(t), 0),
            LeftArm = arm,
            RightArm = arm,
        };
    }

    static Stance Walk(float t)
    {
        float stride = Sine(t);
        // The body is lowest when the legs are furthest apart and rises by 0.07 as they pass each
        // other, twice a round.
        return new()
        {
            Lift = 0.07f * (1 - Math.Abs(stride)),
            Body = new(5, 6 * stride, 3 * stride),
            Head = new(-7, -6 * stride, 0),
            LeftArm = new(-42 * stride, 12),
            RightArm = new(42 * stride, 12),
            Legs = new(42 * stride, -42 * stride),
        };
    }

    /// <summary>
    /// With recoil 0 this is the steady aim, which Aim and Shoot share, so a shot starts from the
    /// same stance.
    /// </summary>
    static Stance Aim(float recoil) =>
        new()
        {
            Body = new(-9 * recoil, 0, 0),
            Head = new(-5 * recoil, 0, -7),
            LeftArm = new(82 + 16 * recoil, -42),
            RightArm = new(90 + 22 * recoil, 0),
            Legs = new(16, -16),
        };

    /// <summary>
    /// At back = 1 the right arm is at 155 and the body turned 30; at the blow, -0.6, they are at
    /// 19 and -18.
    /// </summary>
    static Stance Swing(float back) =>
        new()
        {
            Body = new(4 - 16 * back, 30 * back, 0),
            Head = new(0, -24 * back, 0),
            LeftArm = new(20 + 30 * back, 28),
            RightArm = new(70 + 85 * back, 16),
            Legs = new(20, -20),
        };

    static Stance Ride(float t) =>
        new()
        {
            Body = new(9, 0, 3 * Sine(t)),
            Head = new(-10, 0, 0),
            LeftArm = new(72, 0),
            RightArm = new(72, 0),
            Legs = new(9),
        };

    static Stance Angry(float t)
    {
        float stamp = Sine(t);
        // Math.Max cuts off the negative half of each wave, so one leg lifts while the other stays
        // down.
        return new()
        {
            Lift = 0.08f * Math.Abs(stamp),
            Body = new(9, 0, 7 * stamp),
            Head = new(6, 24 * Sine(2 * t), 0),
            LeftArm = new(105 + 35 * stamp, 26),
            RightArm = new(105 - 35 * stamp, 26),
            Legs = new(Math.Max(0, 55 * stamp), Math.Max(0, -55 * stamp)),
        };
    }

    static Stance Wave(float t) =>
        new()
        {
            Body = new(0, 0, 6),
            Head = new(-8, 0, 9),
            LeftArm = new(0, 16),
            RightArm = new(10, 118 + 22 * Sine(t)),
        };

    static Stance Cheer(float t)
    {
        // A parabola like that of a thrown body: 0 at both ends, 0.75 at a quarter and 1 in the
        // middle.
        float hop = 4 * t * (1 - t);
        var arm = new Vector2(10, 95 + 40 * hop);
        return new()
        {
            Lift = 0.42f * hop,
            Head = new(-14 * hop, 0, 0),
            LeftArm = arm,
            RightArm = arm,
            Legs = new(22 * hop, -22 * hop),
        };
    }

    /// <summary>
    /// Counts in whole turns: 0.25 gives 1, and 0 and 1 both give 0.
    /// </summary>
    static float Sine(float turns) => float.SinPi(2 * turns);
}
