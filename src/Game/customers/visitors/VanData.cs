/// <summary>The timing and the rewards of the old VIP cars, the same in both game modes.</summary>
public sealed class VanData() : BonusVisit("VANS")
{
    public static VanData Instance => SingletonProvider<VanData>.Instance;

    /// <summary>A van pays money or diamonds, never both, whatever the game data says.</summary>
    protected override CarConfig Read(string id)
    {
        var config = base.Read(id);
        config.cash_gem_probability = 0;
        return config;
    }
}
