/// <summary>The timing and the rewards of the old VIP cars, the same in both game modes.</summary>
public sealed class VanData() : BonusVisit("VANS")
{
    public static VanData Instance { get; } = new();
}
