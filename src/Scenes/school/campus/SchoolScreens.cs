namespace Varnholt.Scenes;

/// <summary>The school's interface: one line for each screen, in the order in which they wake.</summary>
public static class SchoolScreens
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return PanelStage.MainCanvas();
        yield return PanelStage.WindowCanvas();
        yield return PanelStage.BlackMask();
        yield return Hub();
        foreach (var part in TrainPanelLayout.Build())
            yield return part;
        foreach (var part in PortalPanelLayout.Build())
            yield return part;
        yield return SchoolSettingsLayout.Build();
        // The main panel's settings button opens the mall's settings, with the language and the graphics.
        yield return SettingsLayout.Build();
        yield return ServiceObjects.Prompts();
        foreach (var part in CityMapLayout.Build())
            yield return part;
        yield return EarlyCityPanelLayout.Build();
        yield return OutsideCityDetailLayout.Build();
        yield return CityTransitionLayout.Build();
        yield return FloatingAmounts.Settings();
        yield return PopupLayouts.Exit(Postcards.SchoolClosing(260));
        yield return NoADHintLayout.Build();
        // Before the main panel, whose door to the creature world asks for it.
        yield return CreatureWorldEntryLayout.Build();
        foreach (var part in SchoolOfferStrip.Build().Concat(IncomeLadderLayout.Build()).Concat(WishGiftLayout.Build()))
            yield return part;
        yield return GemGiftLayout.Build();
        yield return MagicCardLayout.Sprites();
        yield return MagicCardPanelLayout.Build();
        yield return MagicCardDetailLayout.Build();
        // Before the main panel, whose store, bank and package buttons ask for them.
        foreach (var part in SchoolStoreScreens.Build())
            yield return part;
        // The one-off items' panel, which the HUD's offer to be free of videos opens.
        yield return OtherItemLayout.Panel();
        yield return OtherItemLayout.Celebration();
        var hud = MainPanelLayout.Build();
        yield return hud;
        // After the main panel, whose daily button it takes and keeps hidden until the day is known.
        foreach (var part in DailyCheckLayout.Build().Concat(OpenCardLayout.Build()))
            yield return part;
        // After a move, what the piggy banks gained flies into the purple bank's button.
        yield return Kit.Screen(
            "CardFlights",
            CanvasOrder.Flights,
            CardFlightsLayout.Build(hud.Require<School.MainPanel>().Pig1Btn.Shaking())
        );
        foreach (var part in LessonPanelLayout.Build())
            yield return part;
        foreach (var part in EnrollmentPanelLayout.Build())
            yield return part;
        yield return OfflineViewLayout.Build();
        yield return StatsPanelLayout.Build();
        yield return PresidentPanelLayout.Build();
        yield return ResearchPanelLayout.Build();
        yield return SchoolQuestLayouts.Strip();
        yield return SchoolQuestLayouts.Panel();
        yield return ADNotReadyLayout.Build();
        yield return SchoolLetterLayout.Build();
    }

    /// <summary>The hub that shows the school's panels over the dimmed world, and flies its rewards in.</summary>
    static SceneObject Hub()
    {
        var (mask, cover, counter) = (
            PanelStage.DimMask(),
            new Element("LoadingCover").FillWindow().Inactive(),
            new Element("Counter").At(Anchor.TopLeft, 120, -50)
        );
        var coins = Flights.Build(Icons.Coin, Theme.Gold, counter);
        var gems = Flights.Build(Icons.Diamond, Theme.Diamond.Lighter(0.5f), counter);
        return Kit.Screen("SchoolHub", CanvasOrder.Hud, mask, cover, counter, coins.Owner, gems.Owner)
            .With(
                new GameCanvasManager
                {
                    Mask = mask,
                    LoadingMask = cover,
                    coinAnimation = coins,
                    diamondAnimation = gems,
                    IconListConfig = ClassroomIcons.Build(),
                }
            );
    }
}
