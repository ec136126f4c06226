using static Varnholt.Scenes.RevealParts;

namespace Varnholt.Scenes;

static class PieceStageLayout
{
    const float CenterScale = 1.6f;
    const float PieceSide = 130;
    const float CornerScale = 0.5f;
    const float GoldenAngle = 2.4f;

    public static OpenTreasurePiecesPanel Build()
    {
        var grid = Grid(() => new StatueTile().View, new(236, 350), visibleRows: 2);
        var (spotlight, heap, intoBag) = (Spotlight(), Heap(), FlyToBag(grid.Owner));
        var (center, flier) = (new StatueTile().Centred(Center).IgnoringInput(), new StatueTile().IgnoringInput());
        var (next, skip, proceed) = (TapArea(), SkipButton(), ContinueButton());
        var sequence = new OpenTreasurePieceListAnim
        {
            grid = grid,
            pieceStackImage = heap,
            spotlight = spotlight,
            CenterStatuary = center.View,
            FlyStatuary = flier.View,
            StatuaryOnCenterScale = CenterScale,
            TintOf = PieceArt.ColorOf,
        };
        return new Element("Pieces")
            .Fill()
            .Holding(grid.Owner, spotlight.Owner, Title("reveal_pieces", Theme.Money), intoBag.Owner)
            .Holding(center, flier, heap.Owner, next, skip, proceed)
            .Inactive()
            .With(sequence)
            .Attach(
                new OpenTreasurePiecesPanel
                {
                    SkipBtn = skip,
                    ClickForNextBtn = next,
                    ContinueBtn = proceed,
                    flyToBagAnim = intoBag,
                    pieceStackImage = heap,
                    openTreasurePieceListAnim = sequence,
                }
            );
    }

    static PieceStackImage Heap()
    {
        var pile = new Element("Pile");
        var white = Kit.Icon(null, PieceSide).Floating();
        var piece = Kit.Icon(null, PieceSide).Floating().Holding(white);
        var (blue, orange) = (Sparks(StatuaryPiece.Color.Blue), Sparks(StatuaryPiece.Color.Orange));
        var root = new Element("Heap").IgnoringInput().Holding(pile, piece, blue, orange);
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
            AddImage = index => AddTo(pile, index),
        };
        var top = new Vector3(0, 290, 0);
        var leap = new Clip(1.2f)
            .Hidden(piece)
            .Move(pile, (0, ChestMouth), (0.4f, top, Ease.OutBack), (0.85f, top), (1.2f, Corner, Ease.InOutCubic))
            .Scale(pile, (0, 0), (0.45f, 1.15f, Ease.OutBack), (0.85f, 1.15f), (1.2f, CornerScale))
            .Turn(pile, Vector3.UnitZ, (0, 120), (0.85f, 0, Ease.OutCubic))
            .AtEnd(heap.OnCardStackAnimFinish);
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

    /// <summary>The pieces lie like a sunflower's seeds, in a heap that never outgrows its corner.</summary>
    static Image AddTo(Element pile, int index)
    {
        var radius = 145 * MathF.Tanh(MathF.Sqrt(index) * 0.36f);
        var (y, x) = MathF.SinCos(index * GoldenAngle);
        var image = Kit.Icon(null, PieceSide).Floating().At(Anchor.Center, x * radius, 0.8f * y * radius);
        pile.Add(image.Turned(0, z: index * 47));
        return image;
    }

    static UiParticles Sparks(StatuaryPiece.Color color)
    {
        var sparks = Particles.StarBurst(170);
        sparks.Bursts = [(0, 10)];
        sparks.Colors = [Color.White, PieceArt.ColorOf(color).Lighter(0.3f)];
        return new UiParticles(sparks).Centred(Center);
    }
}
