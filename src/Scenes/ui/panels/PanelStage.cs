/*
 * Builds two canvas objects, each with its helper component, and full-window covers that lie on
 * canvases of their own. A helper gets references to the very elements placed under its canvas.
 * The masks from Cover and the empty area start inactive, while the black mask is not switched off
 * here.
 */
namespace Varnholt.Scenes;

/// <summary>What panels and windows need round them: the two registries and their masks.</summary>
public static class PanelStage
{
    const float SpinnerSize = 120;

    /// <summary>
    /// Flips x only. On the spinner and on its holder the flips cancel, -1 × -1 = 1, but a turn
    /// made between them is seen the other way round.
    /// </summary>
    static readonly Vector3 Mirrored = new(-1, 1, 1);

    public static SceneObject MainCanvas()
    {
        var mask = DimMask();
        // Mirrored twice, the spinner looks as drawn but turns clockwise.
        var spinner = new Image(Flares.Spinner) { LocalScale = Mirrored }.Sized(SpinnerSize);
        var loading = Cover(new Image(Theme.Shade), "LoadingMask", CanvasOrder.Busy)
            .Holding(new Element { LocalScale = Mirrored }.Holding(spinner))
            .With(new BusyCoverLimit());
        return new Element("MainCanvas")
            .Holding(mask, loading)
            .With(
                new Canvas(CanvasOrder.Hud),
                new CanvasHelper
                {
                    Mask = mask,
                    LoadingMask = loading,
                    LoadingMaskCircle = spinner,
                }
            );
    }

    public static SceneObject WindowCanvas()
    {
        var emptyArea = new Button().Named("EmptyArea").FillWindow().Inactive();
        return new Element("WindowCanvas")
            .Holding(emptyArea)
            .With(new Canvas(CanvasOrder.WindowBackdrop), new WindowCanvasHelper { EmptyAreaBtn = emptyArea });
    }

    public static SceneObject BlackMask() =>
        new Image(Color.Black)
            .Named("BlackMask")
            .With(new Canvas(CanvasOrder.Fade) { SpansWindow = true }, new BlackMask());

    public static Element DimMask() => Cover(new Image(Theme.Shade), "Mask", CanvasOrder.Panel);

    /// <summary>
    /// The cover's own Canvas gives it an order apart from its parent's: the loading mask is under
    /// MainCanvas, yet takes CanvasOrder.Busy and not Hud.
    /// </summary>
    static Element Cover(Element cover, string name, int order) =>
        cover.Named(name).FillWindow().With(new Canvas(order)).Inactive();
}
