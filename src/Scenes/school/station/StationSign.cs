namespace Varnholt.Scenes;

/// <summary>
/// The sign over the station's door: the train, and how many students it brings a minute. It sinks when pressed, and
/// fades while it lies under the HUD.
/// </summary>
public static class StationSign
{
    static readonly Vector2 Size = new(300, 104);
    const float UnitSize = 0.036f;

    public sealed record Parts(SceneObject Node, Element Normal, Element Pressed, Label Rate);

    public static Sprite TrainIcon => ModelSprite.Of(TrainModels.Locomotive, yaw: 120);

    public static Parts Build()
    {
        static Image Face(bool pressed) => new Image(Surfaces.Chunky(Theme.Navigate, 22, pressed)).Fill();

        var (normal, pressed) = (Face(false), Face(true).Inactive());
        var rate = Kit.Label(TextStyles.Title.Sized(34));
        var face = new Element { Size = Size }.Holding(
            normal,
            pressed,
            new Row(new Image(TrainIcon).Sized(80), Kit.Icon(Icons.People, 40), rate) { Gap = 6 }.Fill(
                new Edges(12, 6, 14, 14)
            )
        );
        var panel = new WorldPanel(face) { OnTop = true, UnitSize = UnitSize };
        // The sign takes a tap for the hall below it, within a box as deep as it is wide, whichever way it is seen.
        var (width, height) = (Size.X * UnitSize, Size.Y * UnitSize);
        var node = new SceneObject("StationSign").With(
            panel,
            new ClearOfHud { panel = panel },
            new BoxCollider { Size = new(width, height, width) }
        );
        node.Layer = ClickAreaManager.ClickAreaLayer;
        return new(node, normal, pressed, rate);
    }
}
