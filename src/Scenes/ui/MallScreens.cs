namespace Varnholt.Scenes;

/// <summary>The mall's interface: one line for each screen. Their order here is only the order in which they wake.</summary>
public static class MallScreens
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return PanelStage.MainCanvas();
        yield return PanelStage.WindowCanvas();
        yield return PanelStage.BlackMask();
        foreach (var part in ShopPanelLayout.Build())
            yield return part;
        foreach (
            var part in GatePanelLayout.Build().Concat(ParkingPanelLayout.Build()).Concat(SupplyPanelLayout.Build())
        )
            yield return part;
        yield return SegwayPanelLayout.Build();
        yield return VipRoomPanelLayout.Build();
        yield return HudLayout.Build();
        foreach (var panel in OfferPanelLayouts.Build())
            yield return panel;
        foreach (var part in QuestPanelLayout.Build())
            yield return part;
        yield return CityPanelLayout.Build();
        yield return PassPanelLayout.Build();
        yield return BuffPanelLayout.Build();
        foreach (var part in StoreScreens.Build())
            yield return part;
        yield return DebugControls.Build();
        yield return StatPanelLayout.Build();
        yield return SettingsLayout.Build();
        foreach (var part in BackpackLayout.Build())
            yield return part;
        yield return OfflinePanelLayout.Build();
        yield return DailyPanelLayout.Build();
        yield return FreeGiftLayout.Panel();
        yield return CompensationLayout.Panel();
        yield return PopupLayouts.Exit(Postcards.Closing(260));
        yield return ForceUpdateLayout.Build();
        yield return NoADHintLayout.Build();
        foreach (var part in RevealLayout.Build())
            yield return part;
        yield return ServiceObjects.Prompts();
        yield return FloatingAmounts.Settings();
        foreach (var part in TopBannerLayout.Build())
            yield return part;
    }
}
