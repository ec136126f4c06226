/*
 * Gathers the roots of the mall's interface into one sequence. Builders that return a single
 * object are listed plainly, and those that return several are spread into the list.
 * StoreController.instance must be set first, because BuffPanelLayout.Build reads the store's
 * items straight away.
 */
namespace Varnholt.Scenes;

/// <summary>The mall's interface: one line for each screen. Their order here is only the order in which they wake.</summary>
public static class MallScreens
{
    /// <summary>
    /// The collection expression is filled before Build returns, so the builders run here in the
    /// order listed, and lazy ones such as TopBannerLayout.Build are run to their end.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            PanelStage.MainCanvas(),
            PanelStage.WindowCanvas(),
            PanelStage.BlackMask(),
            .. ShopPanelLayout.Build(),
            .. GatePanelLayout.Build(),
            .. ParkingPanelLayout.Build(),
            .. SupplyPanelLayout.Build(),
            SegwayPanelLayout.Build(),
            VipRoomPanelLayout.Build(),
            HudLayout.Build(),
            .. OfferPanelLayouts.Build(),
            .. QuestPanelLayout.Build(),
            CityPanelLayout.Build(),
            PassPanelLayout.Build(),
            BuffPanelLayout.Build(),
            .. StoreScreens.Build(),
            DebugControls.Build(),
            StatPanelLayout.Build(),
            SettingsLayout.Build(),
            .. BackpackLayout.Build(),
            OfflinePanelLayout.Build(),
            DailyPanelLayout.Build(),
            FreeGiftLayout.Panel(),
            CompensationLayout.Panel(),
            PopupLayouts.Exit(Postcards.Closing(260)),
            ForceUpdateLayout.Build(),
            NoADHintLayout.Build(),
            .. RevealLayout.Build(),
            ServiceObjects.Prompts(),
            FloatingAmounts.Settings(),
            .. TopBannerLayout.Build(),
        ];
}
