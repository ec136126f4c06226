/*
 * Builds the stage where statue pieces leap out of a chest, wait as a heap in the corner and fly
 * one at a time into a statue. Build hands the same grid, heap and statue tiles to the sequence
 * and to the panel, so both steer the same objects. Heap prepares the animator: its leap clip
 * moves the pile while Scatter spreads the pieces, and Throw makes the clip for a single piece.
 * The clips report their progress by calling methods of PieceStackImage, and its AddImage fills
 * the list that Scatter reads.
 */
using static Varnholt.Scenes.RevealParts;

namespace Varnholt.Scenes;

static class PieceStageLayout
{
    const float CenterScale = 1.6f;
    const float PieceSide = 130;
    const float CornerScale = 0.5f;
    /// <summary>
    /// In radians, about 137.5 degrees. Turning by this much from one piece to the next fills a
    /// disc evenly instead of lining the pieces up in spokes.
    /// </summary>
    const float GoldenAngle = 2.4f;

    /// <summary>The smallest type of the game, to which the summary may shrink its captions to be seen whole.</summary>
    const float SmallestType = 20;

    /// <summary>
    /// Half the width and height of the cloud. Scatter keeps the pieces inside this ellipse as long
    /// as the active ones come first in the list.
    /// </summary>
    static readonly Vector2 CloudReach = new(285, 175);
    static readonly Vector2 SlotPitch = new(236, 350);

    public static OpenTreasurePiecesPanel Build()
    {
        var stage = new GridStage<BaggagePanelCollection>(
            Grid(
                () => new StatueTile().View,
                SlotPitch,
                visibleRows: 2,
                StepLink,
                fitsDownTo: SmallestType / StatueTile.CaptionSize
            )
        );
        var heap = Heap();
        // The first tile stands still at Center, while the second is given no place here because
        // the sequence moves it. Both ignore input so that taps reach the buttons.
        var (center, flier) = (new StatueTile().Centred(Center).IgnoringInput(), new StatueTile().IgnoringInput());
        var sequence = new OpenTreasurePieceListAnim
        {
            grid = stage.Grid,
            pieceStackImage = heap,
            spotlight = stage.Spotlight,
            CenterStatuary = center.View,
            FlyStatuary = flier.View,
            StatuaryOnCenterScale = CenterScale,
            TintOf = PieceArt.ColorOf,
        };
        return stage.Assemble(
            "Pieces",
            Title("reveal_pieces", Theme.Money),
            sequence,
            [center, flier, heap.Owner],
            new OpenTreasurePiecesPanel
            {
                SkipBtn = stage.Skip,
                ClickForNextBtn = stage.Next,
                ContinueBtn = stage.Continue,
                flyToBagAnim = stage.IntoBag,
                pieceStackImage = heap,
                openTreasurePieceListAnim = sequence,
            }
        );
    }

    /// <summary>
    /// An arrow from one slot's bar into the next, where a statue goes on to its next level, centred on the edge of the
    /// tile on that side, which keeps it in the window at either end of a row.
    /// </summary>
    static Element StepLink(Anchor side)
    {
        // Half the gap that the slot leaves beside the tile. Moving the arrow inwards from the
        // slot's corner by this much puts it on the tile's edge.
        var inset = (SlotPitch.X - StatueTile.NativeWidth) / 2;
        var (corner, x) = side == Anchor.Right ? (Anchor.TopRight, -inset) : (Anchor.TopLeft, inset);
        return new Image(Surfaces.Outlined(Theme.Gold, 24))
            .Named("StepLink")
            .Sized(48)
            .Holding(Kit.Icon(Icons.ArrowRight, 30).Floating())
            .Pinned(corner, x, -((SlotPitch.Y - StatueTile.NativeHeight) / 2 + StatueTile.BarMiddle));
    }

    static PieceStackImage Heap()
    {
        // The list holds the same images as the pile, in order of index. AddTo must add to both,
        // since the leap clip moves the pile as a whole but places each piece through the list.
        var pile = new Element("Pile");
        List<Image> pieces = [];
        // The white silhouette is a child of the flying piece, so it follows every move, turn and
        // scale, and Throw only has to fade it in.
        var white = Kit.Icon(null, PieceSide).Floating();
        var piece = Kit.Icon(null, PieceSide).Floating().Holding(white);
        var (blue, orange) = (Sparks(StatuaryPiece.Color.Blue), Sparks(StatuaryPiece.Color.Orange));
        var root = new Element("Heap").IgnoringInput().Holding(pile, piece, blue, orange);
        // The heap has to exist before the clips are made, because they call its methods and Throw
        // reads its images.
        var heap = new PieceStackImage
        {
            animator = root.Attach(new Animator()),
            anim_piece_image = piece,
            anim_white_piece_image = white,
            blue_particle = blue.Emitter,
            orange_particle = orange.Emitter,
            blue_sprites = PieceArt.Blue,
            orange_sprites = PieceArt.Orange,
            white_sprites = PieceArt.Silhouettes,
            AddImage = index => AddTo(pile, pieces, index),
        };
        var top = new Vector3(0, 290, 0);
        // The pile shoots up and opens by 0.4 s, hangs there until 0.85 s, then shrinks into the
        // corner. Scatter closes the cloud by 1.15 s, just before the pile lands at 1.2 s.
        var leap = new Clip(1.2f)
            .Hidden(piece)
            .Move(pile, (0, ChestMouth), (0.4f, top, Ease.OutBack), (0.85f, top), (1.2f, Corner, Ease.InOutCubic))
            .Scale(pile, (0, 0), (0.45f, 1.15f, Ease.OutBack), (0.85f, 1.15f), (1.2f, CornerScale))
            .Turn(pile, Vector3.UnitZ, (0, 40), (0.85f, 0, Ease.OutCubic))
            .Value(share => Scatter(pieces, share), (0, 0.6f), (0.4f, 1, Ease.OutCubic), (0.85f, 1), (1.15f, 0))
            .AtEnd(heap.OnCardStackAnimFinish);
        // The default state holds the first frame of the leap, in which the pile has scale 0, so
        // nothing shows before the chest opens.
        heap.animator.State(RevealClips.Default, leap.FirstFrame)
            .State(RevealClips.PieceStack, leap)
            .State(RevealClips.SinglePiece, Throw(heap));
        return root.Attach(heap);
    }

    /// <summary>One piece arcs into the statue and melts into light. The clip outlasts the climb of the statue's bar.</summary>
    static Clip Throw(PieceStackImage heap)
    {
        const float Arrives = 0.18f;
        const float Melted = 0.28f;
        var (piece, white) = (heap.anim_piece_image, heap.anim_white_piece_image);
        // X starts slowly and Y starts fast, which bends the path into an arc. Halfway through the
        // flight X has covered a quarter of its way (-196.5) and Y three quarters (-48.75). The
        // three callbacks come at 0.18, 0.28 and 0.4 s.
        return new Clip(Arrives + 0.22f)
            .Visible(piece, until: Melted)
            .MoveX(piece, (0, Corner.X), (Arrives, Center.X, Ease.InQuad))
            .MoveY(piece, (0, Corner.Y), (Arrives, Center.Y, Ease.OutQuad))
            .Turn(piece, Vector3.UnitZ, (0, 160), (Arrives, 0))
            .Scale(piece, (0, CornerScale), (Arrives, 1.35f), (Melted, 0.2f, Ease.InQuad))
            .Value(alpha => white.Alpha = alpha, (Arrives - 0.04f, 0), (Arrives + 0.03f, 1))
            .Event(Arrives, heap.OnSinglePieceMoveFromStackToCenterEnd)
            .Event(Melted, heap.OnSinglePieceDisappearAnimFinish)
            .AtEnd(heap.OnSinglePieceOnCenterDisappear);
    }

    static Image AddTo(Element pile, List<Image> pieces, int index)
    {
        // A further turn of 47 for each index keeps neighbours from lying parallel.
        var image = Kit.Icon(null, PieceSide).Floating().Turned(0, z: index * 47);
        image.AnchoredPosition = InHeap(index);
        pile.Add(image);
        pieces.Add(image);
        return image;
    }

    /// <summary>The pieces lie like a sunflower's seeds, in a heap that never outgrows its corner.</summary>
    static Vector2 InHeap(int index) => Bearing(index) * new Vector2(145, 116) * MathF.Tanh(MathF.Sqrt(index) * 0.36f);

    /// <summary>From the heap (0) to a cloud in which each piece has room of its own (1): the more, the smaller.</summary>
    static void Scatter(List<Image> pieces, float share)
    {
        // Up to this many active pieces keep their full size in the cloud.
        const float FitAtFullSize = 12;
        // With 48 active pieces, crowding is 2 and shrink 0.5: each piece is drawn at half size
        // and the spacing halves too, so the cloud keeps its extent. With 12 or fewer, shrink
        // stays 1.
        var crowding = MathF.Sqrt(Math.Max(1, pieces.Count(piece => piece.Active)) / FitAtFullSize);
        var shrink = 1 / Math.Max(1, crowding);
        for (var i = 0; i < pieces.Count; i++)
        {
            // The square root gives each piece an equal share of the area, where a plain ratio
            // would crowd the middle. Piece 0 stays at the centre.
            var apart = Bearing(i) * CloudReach * MathF.Sqrt(i / FitAtFullSize) * shrink;
            pieces[i].AnchoredPosition = Vector2.Lerp(InHeap(i), apart, share);
            pieces[i].LocalScale = new(float.Lerp(1, shrink, share));
        }
    }

    static Vector2 Bearing(int index) => new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));

    static UiParticles Sparks(StatuaryPiece.Color color)
    {
        var sparks = Particles.StarBurst(170);
        sparks.Bursts = [(0, 10)];
        sparks.Colors = [Color.White, PieceArt.ColorOf(color).Lighter(0.3f)];
        return new UiParticles(sparks).Centred(Center);
    }
}
