/*
 * Asks for a number of stars and passes it to the callback: 1 up to MostStars from the confirm
 * button, or 0 from the close button. While a panel is open, Show spawns a Due component that
 * looks again each frame and calls Present once none is left. Present keeps the count and the star
 * buttons as locals, which the click handlers and Give share.
 */
namespace Varnholt.Scenes;

static class RatingSheet
{
    const float StarSide = 96;

    /// <summary>The question comes unasked, so it waits until no panel is open, lest it take a tap meant for one.</summary>
    public static void Show(Action<int> answer)
    {
        if (PanelHub.AnyOpenInAnyGame)
            Stage.Spawn(new SceneObject("RatingDue").With(new Due(answer))).SurvivesLoads = true;
        else
            Present(answer);
    }

    static void Present(Action<int> answer)
    {
        var given = 0;
        var confirm = Kit.Button("rating_confirm").Named("Confirm");
        confirm.Interactable = false;
        Button[] stars =
        [
            .. Enumerable
                .Range(1, LocalRatingPrompt.MostStars)
                .Select(n => new Button(Icons.StarEmpty).Named($"Star{n}").Sized(StarSide)),
        ];
        // Each pass has its own index, so each handler keeps its own count: the star at index 2
        // gives 3.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => Give(index + 1);

        var row = new Row(stars) { Gap = Theme.SmallGap, Justify = Align.Center };
        var sheet = Kit.Sheet(
            "rating_title",
            Postcards.Friends(Icons.Heart, 240),
            Kit.Text("rating_desc"),
            Kit.Card(row),
            confirm
        );
        sheet
            .EndsWith(confirm, () => answer(given))
            .EndsWith(sheet.Close, () => answer(0))
            .Present(nameof(RatingSheet));

        void Give(int count)
        {
            given = count;
            confirm.Interactable = true;
            foreach (var (index, star) in stars.Index())
                star.Sprite = index < count ? Icons.Star : Icons.StarEmpty;
            stars[count - 1].Scaled(1.4f).ScaleTo(1, 0.3).Eased(Ease.OutBack);
        }
    }

    sealed class Due(Action<int> answer) : Component
    {
        protected override void Frame()
        {
            if (PanelHub.AnyOpenInAnyGame)
                return;
            // Ends the wait, so that the question is not put again in the next frame.
            Owner.Destroy();
            Present(answer);
        }
    }
}
