using static Varnholt.Scenes.RevealParts;

namespace Varnholt.Scenes;

/// <summary>
/// What the card and piece stages share: the grid they fill, the spotlight, the flight into the backpack, and the
/// three buttons. Each stage adds what it shows on top and the sequence that runs it.
/// </summary>
sealed class GridStage<TView>(RevealGrid<TView> grid)
    where TView : Component
{
    public RevealGrid<TView> Grid => grid;
    public RevealSpotlight Spotlight { get; } = RevealParts.Spotlight();
    public OpenTreasureCardsFlyToBagAnim IntoBag { get; } = FlyToBag(grid.Owner);
    public Button Next { get; } = TapAreaForEscape();
    public Button Skip { get; } = SkipButton();
    public Button Continue { get; } = ContinueButton();

    /// <summary>Lays the stage out, hidden until a reveal opens it, above the grid and under the buttons.</summary>
    public TPanel Assemble<TPanel>(
        string name,
        Element title,
        Component sequence,
        IEnumerable<SceneObject> actors,
        TPanel panel
    )
        where TPanel : Component =>
        new Element(name)
            .Fill()
            .Holding(grid.Owner, Spotlight.Owner, title, IntoBag.Owner)
            .Holding(actors)
            .Holding(Next, Skip, Continue)
            .Inactive()
            .With(sequence)
            .Attach(panel);
}
