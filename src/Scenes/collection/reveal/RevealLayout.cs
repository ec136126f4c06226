/*
 * Puts together the reward screens and yields them one by one to whoever builds the scene. The
 * card and piece stages and the chest studio's view lie in one Content element, which starts
 * inactive, while the gem stage is yielded as an object of its own. As an iterator, Build does
 * nothing until it is enumerated, and enumerating it again would build a second set.
 */
namespace Varnholt.Scenes;

/// <summary>The screens that show rewards, and the studio in which their chests are filmed.</summary>
public static class RevealLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var studio = new ChestStudio();
        var cards = CardStageLayout.Build();
        var pieces = PieceStageLayout.Build();
        var gems = GemStageLayout.Build();
        var backdrop = RevealParts.Backdrop();
        backdrop.With(
            new Animator().State("Appear", new Clip(0.15f).Value(a => backdrop.Alpha = a, (0, 0.5f), (0.15f, 1)))
        );
        var content = new Element("Content")
            .Fill()
            .Holding(backdrop, studio.View, cards.Owner, pieces.Owner)
            .With(RevealParts.IgnoreEscape())
            .Inactive();

        yield return studio.Build();
        yield return gems.Owner;
        // The panel sits on the screen and not on Content, so hiding Content leaves the panel's
        // own object active.
        yield return Kit.Screen("OpenTreasurePanel", CanvasOrder.Reward, content)
            .With(
                new OpenTreasurePanel
                {
                    Content = content,
                    openTreasureCardsPanel = cards,
                    openTreasurePiecesPanel = pieces,
                    openTreasureGemsPanel = gems,
                }
            );
        yield return SingleCardLayout.Build();
        yield return SinglePiece();
    }

    static Element SinglePiece()
    {
        // The piece is a child of the cover, so both show and hide together. The flight sits on
        // the screen outside them, where it can switch the cover on.
        var piece = Kit.Icon(PieceArt.Icon(StatuaryPiece.Color.Orange), 200);
        var cover = new Element { BlocksInput = true }
            .FillWindow()
            .Holding(piece)
            .With(RevealParts.IgnoreEscape());
        return Kit.Screen("SinglePiece", CanvasOrder.Reward, cover.Inactive())
            .With(new SinglePieceFlight { Cover = cover, Piece = piece });
    }
}
