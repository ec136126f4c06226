namespace Varnholt.Scenes;

public static class CityLooks
{
    /// <summary>In the order in which the mall moves through them.</summary>
    public static IReadOnlyList<CityLook> All { get; } =
    [
        VarnholtMeadows.Look(),
        PalmBay.Look(),
        RedMesa.Look(),
        MapleFalls.Look(),
        Frostpeak.Look(),
        SakuraHarbor.Look(),
        GoldenDunes.Look(),
        EmberIsle.Look(),
        NeonHeights.Look(),
        MoonbaseOne.Look(),
    ];

    /// <summary>The weekly mall's.</summary>
    public static CityLook Festival { get; } = Fairground.Look();

    public static CityLook Current => OfLevel(RenovationData.Instance.HasUnlockCityNum);

    /// <summary>Cities count from 1. The weekly mall stands on the fairground whichever city it is asked for.</summary>
    public static CityLook OfLevel(int city) =>
        GameModeData.IsWeekly ? Festival : All[Math.Clamp(city, 1, All.Count) - 1];
}
