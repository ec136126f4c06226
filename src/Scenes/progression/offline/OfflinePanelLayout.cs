/*
 * Builds the sheet that greets a returning player with the offline takings and an offer to hire a
 * manager. TakingsSheet makes the frame, the amount and the collect and double buttons; this class
 * supplies the picture, the words and the offer. Build then binds the parts of both to one
 * OfflinePanel, which it shares with the controller on the same sheet.
 */
namespace Varnholt.Scenes;

/// <summary>The mall by night, with its takings piled up in front of it.</summary>
public static class OfflinePanelLayout
{
    static readonly Color Night = Color.Hex(0x5C62D6);

    public static SceneObject Build()
    {
        // Made without a caption key, so the caption is set on the next line from the translated
        // text.
        var hire = Kit.Button(null, Theme.Money).Named("Hire").Sized(176, 80);
        hire.Caption.Text = Kit.Translate("offline_manager_btn");
        // Fills the same 176 by 80 box as the hire button and lies over it, so showing it covers
        // the button. It starts inactive.
        var hired = new Image(Surfaces.Outlined(Theme.Tile, Theme.Radius))
            .Named("Hired")
            .Floating()
            .Fill()
            .Holding(Kit.Icon(Icons.Check, 56));
        var offer = ManagerOffer(new Element().Sized(176, 80).Holding(hire, hired.Inactive()));

        var takings = new TakingsSheet(
            "offline_title",
            timeIcon: null,
            NightPicture,
            Kit.Text("offline_des", TextStyles.OnGlass.Wrapped()),
            "offline_double",
            Night,
            offer
        );
        var sheet = takings.Sheet.Named("OfflinePanel");
        var panel = new OfflinePanel
        {
            Value = takings.Value,
            Time = takings.Time.Label,
            CloseBtn = takings.Collect,
            ADBtn = takings.Double,
            ADBtnLoading = takings.Loading,
            ADPlayIcon = takings.Double.Icon,
            ManagerOffer = offer,
            ManagerBtn = hire,
            ManagerBtnCover = hired,
        };
        return sheet.With(panel, new OfflinePanelController { offlinePanel = panel });
    }

    /// <summary>
    /// Passed to TakingsSheet as a function, because the time element it places in the corner is
    /// supplied by that sheet. The children are listed from back to front.
    /// </summary>
    static Element NightPicture(Element time) =>
        new Element("Night")
            .Tall(400)
            .Clipping(Theme.Radius)
            .Holding(
                new Image(GiftArt.NightMall) { KeepsAspect = false }
                    .Floating()
                    .Fill(),
                Kit.Rays(460, Theme.Gold.WithAlpha(0.4f)).At(Anchor.Center, 0, -100),
                Kit.Icon(GiftArt.Takings, 210).At(Anchor.Bottom, 0, 4).Pulsing(0.015f, 2),
                Kit.Icon(GiftArt.Watchdog, 150).At(Anchor.Bottom, 205, -8).Pulsing(0.02f, 3.2f),
                new UiParticles(Particles.Sparkles(130)).At(Anchor.Center, 0, -90),
                time.At(Anchor.TopLeft, 14, -14)
            );

    static Element ManagerOffer(Element button)
    {
        // Both operands are long, so part hours are dropped: 43200 seconds give 12, and 5400 give
        // 1. The value is read once, as the panel is built.
        string hours =
            $"{GameConfig.GetMscConfigValue<long>("OfflineIncomeMaxIncomeSecWithManagerBouns") / TimeSpan.SecondsPerHour}";
        var words = Kit.Lines(
            Kit.Text("offline_manager_store_item_name", TextStyles.Heading.Sized(28).Left()),
            Kit.Text("offline_manager_desc", TextStyles.Note.Left(), hours)
        );
        var portrait = Kit.Tile(Kit.Icon(StoreArt.Of(StoreItemIds.OfflineManager), 104), Night.Lighter(0.6f));
        return Kit.Card(Kit.Row(portrait, words.Grown(), button)).Named("Manager");
    }
}
