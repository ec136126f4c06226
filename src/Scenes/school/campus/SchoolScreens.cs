namespace Varnholt.Scenes;

/// <summary>The school's interface: one line for each screen, in the order in which they wake.</summary>
public static class SchoolScreens
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return PanelStage.MainCanvas();
        yield return PanelStage.WindowCanvas();
        yield return Hub();
        foreach (var part in TrainPanelLayout.Build())
            yield return part;
        yield return FloatingAmounts.Settings();
        yield return PopupLayouts.Exit();
        yield return NoADHintLayout.Build();
        foreach (var part in SchoolOfferStrip.Build().Concat(IncomeLadderLayout.Build()).Concat(WishGiftLayout.Build()))
            yield return part;
        yield return GemGiftLayout.Build();
        // The mall's counters, until the school has a banner of its own. The school has no store to open from them.
        foreach (var part in TopBannerLayout.Build())
        {
            foreach (var button in part.Subtree().OfType<Button>())
                button.Interactable = false;
            yield return part;
        }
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
