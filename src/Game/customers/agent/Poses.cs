namespace Varnholt;

/// <summary>The states of every person's animator. All of them loop.</summary>
public static class Poses
{
    public const string Wait = nameof(Wait);
    public const string Walk = nameof(Walk);
    public const string Aim = nameof(Aim);
    public const string Shoot = nameof(Shoot);
    public const string Swing = nameof(Swing);

    /// <summary>Standing, with both hands on a handlebar.</summary>
    public const string Ride = nameof(Ride);

    public const string Sit = nameof(Sit);
    public const string Angry = nameof(Angry);
    public const string Wave = nameof(Wave);
    public const string Cheer = nameof(Cheer);
}
