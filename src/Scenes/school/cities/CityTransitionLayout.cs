/*
 * Builds a black full-window backdrop and a centred column, then attaches a
 * LoadingScenePanelController that holds references to the same elements the screen shows. The
 * picture, the name and the rate are created without content here. The controller gets every
 * city's picture in the order of CityLooks.All, so an index into islandSprites is a position in
 * that list.
 */
namespace Varnholt.Scenes;

/// <summary>The curtain of a move: black, then the new city's picture, its name and what it multiplies income by.</summary>
public static class CityTransitionLayout
{
    public static SceneObject Build()
    {
        var black = new Image(Color.Black).Named("Black").FillWindow();
        var island = Kit.Icon(null, 520).Named("Island").Bobbing();
        var desc = Kit.Label(TextStyles.Title.Sized(40));
        var rate = Kit.Label(TextStyles.Jackpot.Sized(64).OneLine());
        var rays = Kit.Rays(760, Theme.Gold.WithAlpha(0.35f)).Spinning(20);
        var content = new Column(
            new Element("Picture").Sized(560).Holding(rays, island),
            desc,
            new Row(Kit.Icon(Icons.Coins, 72), rate) { Gap = 12, Justify = Align.Center }
        )
        {
            Gap = 20,
            Justify = Align.Center,
        }.Wide(900);
        var screen = Kit.Screen("CityTransition", CanvasOrder.Curtain, black, content);
        screen.BlocksInput = true;
        // The elements must be the very instances placed above, since the controller reaches the
        // screen only through these references.
        return screen.With(
            new LoadingScenePanelController
            {
                islandSprites = [.. CityLooks.All.Select(look => look.Picture)],
                islandImage = island,
                descText = desc,
                rateText = rate,
                blackBack = black,
                canvas = screen,
                contentFrame = content,
            }
        );
    }
}
