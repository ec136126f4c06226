/*
 * Builds a floating panel with a tap box around it. The lit and grey faces lie on top of each
 * other under the same two lines of text, and UndergroundButton gets references to both faces and
 * both amounts, so it works on the very elements shown here.
 */
namespace Varnholt.Scenes;

/// <summary>The button that floats over the ramp's plot and sells more spaces.</summary>
static class CapacityButton
{
    static readonly Vector2 Size = new(150, 84);

    public static SceneObject Build()
    {
        static Image Face(Color color) => new Image(Surfaces.Chunky(color, 18, pressed: false)).Fill();

        var (lit, grey) = (Face(Theme.Buy), Face(Theme.Unavailable));
        var spots = Kit.Amount(Icons.Parking, TextStyles.Caption);
        var price = Kit.Amount(Icons.Coin, TextStyles.Caption);
        var lines = new Column(new Row(spots, Kit.Icon(Icons.ArrowUp, 26)) { Gap = 6 }, price) { Gap = 2 };
        var face = new Element { Size = Size }.Holding(lit, grey, lines.Fill(new Edges(10, 6, 10, 14)));
        return new SceneObject("MoreSpaces")
            .At(CarParkPlan.Ramp.Centre + new Vector3(0, 3.5f, -4.5f))
            .Tappable(new BoxCollider { Size = new(4, 2.4f, 4) })
            .With(
                new WorldPanel(face) { OnTop = true },
                new UndergroundButton
                {
                    buttonImage = lit,
                    buttonImageGray = grey,
                    moneyText = price,
                    totalBedsCount = spots,
                }
            );
    }
}
