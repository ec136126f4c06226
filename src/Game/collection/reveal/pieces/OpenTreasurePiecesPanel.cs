/*
 * Turns the results into steps of one level each and gives the same list to the heap and the
 * sequence, which must agree because each piece placed takes one image off the heap. The end of
 * the heap's clip starts the sequence.
 */
namespace Varnholt;

/// <summary>The statue piece stage of the reveal.</summary>
public sealed class OpenTreasurePiecesPanel : OpenTreasureGridPanel
{
    public required OpenTreasurePieceListAnim openTreasurePieceListAnim;
    public required PieceStackImage pieceStackImage;

    protected override IGridSequence Sequence => openTreasurePieceListAnim;

    public void PlayPiecesCollectionAnim(
        OpenTreasureController.TreasureType type,
        List<UseStoreItemResult> useStoreItemResults,
        bool isShowTreasureBox,
        bool withStackScale
    )
    {
        var steps = PieceStep.Of(useStoreItemResults);
        // Without steps the stage stays closed and reports its end at once, so the caller still
        // goes on; Begin would have no first step to read.
        if (steps.Count == 0)
        {
            OnAllAnimFinishDelegate?.Invoke();
            return;
        }
        Open();
        pieceStackImage.Reset();
        pieceStackImage.SetStackPiecesImages(steps);
        openTreasurePieceListAnim.SetBeginDatas(steps);
        // The caller's withStackScale counts only without the chest; after a chest the heap's clip
        // runs from its start.
        if (isShowTreasureBox)
            OpenTreasureController.Instance.Play(type, () => MoveStack(withStackScale: true));
        else
            MoveStack(withStackScale);
    }

    protected override void SkipStack() => pieceStackImage.Reset();

    void MoveStack(bool withStackScale) =>
        pieceStackImage.PlayMoveStack(openTreasurePieceListAnim.Begin, withStackScale);
}
