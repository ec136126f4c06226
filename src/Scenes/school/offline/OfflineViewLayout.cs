/*
 * Builds the sheet that greets a returning player, binding the parts of a TakingsSheet to an
 * OfflineView that is attached to the sheet along with the controller that works on it.
 */
namespace Varnholt.Scenes;

/// <summary>The school's welcome back: the takings of the time away, piled under the evening sky.</summary>
public static class OfflineViewLayout
{
    /// <summary>
    /// Passed to the sheet and to the hero in Picture, so a change here recolours both.
    /// </summary>
    static readonly Color Dusk = Color.Hex(0x5C62D6);

    public static SceneObject Build()
    {
        var description = Kit.Label(TextStyles.OnGlass.Wrapped());
        // Picture goes in as a method, uncalled, because the time element it places is not made
        // here.
        var takings = new TakingsSheet(null, Icons.Clock, Picture, description, doubleKey: null, Dusk);
        var sheet = takings.Sheet.Named("SchoolOfflinePanel");
        var view = new OfflineView
        {
            Title = sheet.Title,
            Coin = takings.Value,
            Desc = description,
            ADBtnTitle = takings.Double.Caption,
            ADBtn = takings.Double,
            CloseBtn = takings.Collect,
            HasLeftTime = takings.Time.Label,
            ADLoadingObj = takings.Loading,
            ADPlayIcon = takings.Double.Icon,
        };
        return sheet.With(view, new School.OfflinePanelController { _OfflineView = view });
    }

    /// <summary>
    /// Offsets count rightwards and upwards from the anchor, so their signs differ by corner to
    /// point inwards: 14, -14 at the top left, but -40, 20 at the bottom right.
    /// </summary>
    static Element Picture(Element time) =>
        Kit.Hero(Kit.Icon(GiftArt.Takings, 230).Pulsing(0.015f, 2), Dusk, height: 360)
            .Holding(
                new UiParticles(Particles.Sparkles(130)).At(Anchor.Center, 0, -40),
                Kit.Icon(SchoolIcons.Book, 110).At(Anchor.BottomLeft, 40, 20).Pulsing(0.02f, 3.2f),
                Kit.Icon(SchoolIcons.Student, 120).At(Anchor.BottomRight, -40, 20).Pulsing(0.02f, 2.6f),
                time.At(Anchor.TopLeft, 14, -14)
            );
}
