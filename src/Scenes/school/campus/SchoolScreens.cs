namespace Varnholt.Scenes;

/// <summary>The school's interface: one line for each screen, in the order in which they wake.</summary>
public static class SchoolScreens
{
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject[] beforeHud =
        [
            PanelStage.MainCanvas(),
            PanelStage.WindowCanvas(),
            PanelStage.BlackMask(),
            Hub(),
            .. TrainPanelLayout.Build(),
            .. PortalPanelLayout.Build(),
            SchoolSettingsLayout.Build(),
            // The main panel's settings button opens the mall's settings, with the language and the graphics.
            SettingsLayout.Build(),
            ServiceObjects.Prompts(),
            .. CityMapLayout.Build(),
            EarlyCityPanelLayout.Build(),
            OutsideCityDetailLayout.Build(),
            CityTransitionLayout.Build(),
            FloatingAmounts.Settings(),
            PopupLayouts.Exit(Postcards.SchoolClosing(260)),
            NoADHintLayout.Build(),
            // Before the main panel, whose door to the creature world asks for it.
            CreatureWorldEntryLayout.Build(),
            SchoolOfferStrip.Window(),
            .. IncomeLadderLayout.Build(),
            .. WishGiftLayout.Build(),
            GemGiftLayout.Build(),
            MagicCardLayout.Sprites(),
            MagicCardPanelLayout.Build(),
            MagicCardDetailLayout.Build(),
            // Before the main panel, whose store, bank and package buttons ask for them.
            .. SchoolStoreScreens.Build(),
            // The one-off items' panel, which the HUD's offer to be free of videos opens.
            OtherItemLayout.Panel(),
            OtherItemLayout.Celebration(),
        ];
        var hud = MainPanelLayout.Build();
        return
        [
            .. beforeHud,
            hud,
            // After the main panel, whose daily button it takes and keeps hidden until the day is known.
            .. DailyCheckLayout.Build(),
            .. OpenCardLayout.Build(),
            // After a move, what the piggy banks gained flies into the purple bank's button.
            Kit.Screen(
                "CardFlights",
                CanvasOrder.Flights,
                CardFlightsLayout.Build(hud.Require<School.MainPanel>().Pig1Btn.Shaking())
            ),
            .. LessonPanelLayout.Build(),
            .. EnrollmentPanelLayout.Build(),
            OfflineViewLayout.Build(),
            StatsPanelLayout.Build(),
            PresidentPanelLayout.Build(),
            ResearchPanelLayout.Build(),
            SchoolQuestLayouts.Strip(),
            SchoolQuestLayouts.Panel(),
            ADNotReadyLayout.Build(),
            SchoolLetterLayout.Build(),
        ];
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
