/*
 * Builds the island's board as one scene object: the static frame mesh, four texts on its face,
 * two versions of the button and a pennant. Build makes the texts empty and sizes them to the
 * face, then hands them with both buttons to the IslandUnlock component on the same object. Depths
 * count from IslandModels.FaceZ, and the face looks towards -Z, so a smaller Z is nearer the
 * viewer.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The board on the island: the next city's price on a blue band, a line that says what the move does, the income
/// factor after it, and a big green button that sinks while held. It faces the camera's corner.
/// </summary>
static class IslandBoard
{
    const float PriceHeight = 1.5f;
    const float LineHeight = 0.8f;
    const float LabelHeight = 0.95f;
    const float FactorHeight = 1.5f;
    const float ButtonTextHeight = 1.05f;
    const float TapDepth = 2;

    /// <summary>
    /// The face's upper edge above the feet: 7.2 + 9 / 2 = 11.7.
    /// </summary>
    static readonly float Top = IslandModels.BoardMiddle + IslandModels.BoardHeight / 2;

    public static SceneObject Build()
    {
        float width = IslandModels.BoardWidth - 1.6f;
        // Narrower than the face and placed 0.9 to the right, so that it clears the gold coin: 8
        // wide, it starts at x = -3.1, while the coin ends at -3.8.
        var price = Text(TextStyles.Light, PriceHeight, width - 2.4f);
        var desc = Text(TextStyles.Heading.Wrapped(), LineHeight, width, lines: 2);
        var income = Text(TextStyles.Heading, LabelHeight, width / 2 - 0.3f);
        var factor = Text(TextStyles.Amount.Colored(Palette.Orange), FactorHeight, width / 2 - 0.3f);
        var (normal, normalText) = Button(pressed: false);
        var (press, pressText) = Button(pressed: true);
        // Matches the pole in IslandModels.Board, whose x is also 5.6; a separate object, so that
        // it sways while the board stands still.
        var pennant = new SceneObject("Pennant")
            .At(IslandModels.BoardWidth / 2 - 0.4f, Top + 2.6f, 0)
            .Showing(IslandModels.Pennant)
            .With(new Sway { Degrees = 18, Seconds = 2.6f });
        var board = new SceneObject("IslandBoard")
            .At(IslandPlan.Board)
            .Turned(MallCamera.Yaw)
            .Showing(IslandModels.Board)
            .Holding(
                Place("Price", price, 0.9f, Top - 1.15f),
                Place("Desc", desc, 0, IslandModels.BoardMiddle + 1.25f),
                Place("Income", income, -width / 4, IslandModels.BoardMiddle - 0.9f),
                Place("Factor", factor, width / 4, IslandModels.BoardMiddle - 0.9f),
                normal,
                press,
                pennant
            )
            .Tappable(BoxCollider.Standing(IslandModels.BoardWidth, Top + 1, TapDepth));
        // Added after Tappable, since the click area is looked up on the board itself.
        return board.With(
            new IslandUnlock
            {
                BoardText = price,
                DescText = desc,
                Income = income,
                Factor = factor,
                ButtonNormal = normal,
                ButtonPress = press,
                ButtonNormalText = normalText,
                ButtonPressText = pressText,
                clickAreaManager = board.Require<ClickAreaManager>(),
            }
        );
    }

    static (SceneObject Button, WorldText Caption) Button(bool pressed)
    {
        float depth = pressed ? IslandModels.PressedDepth : IslandModels.RaisedDepth;
        var caption = Text(TextStyles.Light, ButtonTextHeight, IslandModels.ButtonWidth - 0.8f);
        // Both versions share one spot. The caption's offset follows the depth, keeping it 0.04
        // before the button's front: raised, -0.76 against -0.72.
        var button = new SceneObject(pressed ? "Pressed" : "Raised")
            .At(IslandModels.ButtonAt with { Z = IslandModels.FaceZ })
            .Showing(IslandModels.Button(pressed))
            .Holding(new SceneObject("Caption").At(0, pressed ? -0.05f : 0.06f, -depth - 0.06f).With(caption));
        return (button, caption);
    }

    /// <summary>A text on the face, kept within its width and, when it wraps, within so many lines.</summary>
    static WorldText Text(TextStyle style, float letterHeight, float width, int lines = 1)
    {
        var text = new WorldText("", style, letterHeight) { FacesCamera = false };
        // The label is measured in its own units, so world sizes are divided by UnitSize.
        text.Label.Sized(width / text.UnitSize, letterHeight * 1.3f * lines / text.UnitSize);
        return text;
    }

    /// <summary>
    /// Stands 0.06 before the face, which also clears the price band and the coin.
    /// </summary>
    static SceneObject Place(string name, WorldText text, float x, float y) =>
        new SceneObject(name).At(x, y, IslandModels.FaceZ - 0.06f).With(text);
}
