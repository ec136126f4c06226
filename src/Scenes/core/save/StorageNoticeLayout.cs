/*
 * Builds the storage notice as a card of warning icon, title, message and button, on a canvas of
 * its own. The texts start without content, and the StorageNotice component gets references to the
 * labels, the button and the card.
 */
namespace Varnholt.Scenes;

/// <summary>A card beneath the money counters. It lies above everything, and the game goes on around it.</summary>
static class StorageNoticeLayout
{
    public static SceneObject Build()
    {
        var title = Kit.Label(TextStyles.Heading.Left().Colored(Theme.Deep(Theme.Alert)));
        var message = Kit.Label(TextStyles.Body.Sized(24).Left());
        var ok = Kit.Button(null, Theme.Navigate).Named("StorageOk").Sized(220, 76);
        // Offsets from the top anchor count upwards, so the negative sum puts the card one gap
        // below the banner's height.
        var card = new Image(Surfaces.Paper(Theme.Paper, Theme.Radius))
            .Wide(690)
            .Padded(28)
            .At(Anchor.Top, 0, -Theme.BannerHeight - Theme.Gap)
            .Holding(
                Kit.Column(
                        Kit.Row(
                            Kit.Tile(Kit.Icon(Icons.Warning, 92), Theme.Alert.Lighter(0.75f), side: 120),
                            Kit.Lines(title, message).Grown()
                        ),
                        ok
                    )
                    .Fill()
            );
        var notice = new StorageNotice
        {
            Card = card,
            Title = title,
            Message = message,
            OkCaption = ok.Caption,
            OkBtn = ok,
        };
        // The component goes on the outer element, not on the card that it is handed.
        return new Element("StorageNotice").Holding(card).With(new Canvas(CanvasOrder.Notices), notice);
    }
}
