/// <summary>Suggests asking for a rating at each shop unlock, once the player is well into the game.</summary>
public sealed class RateController : SingletonBehavior<RateController>
{
    const int FewestCities = 2;
    const int FewestShops = 3;

    public bool isDebugRate;

    protected override void Start()
    {
        ShopBase.OnLessonUnlock += updateRateBox;
        if (isDebugRate)
            Suggest();
    }

    protected override void Destroyed() => ShopBase.OnLessonUnlock -= updateRateBox;

    static void Suggest()
    {
        Outside.Rating.CountEvent();
        Outside.Rating.RequestPrompt();
    }

    void updateRateBox()
    {
        if (RenovationData.Instance.HasUnlockCityNum >= FewestCities && ShopBase.HasUnlockNum >= FewestShops)
            Suggest();
    }
}
