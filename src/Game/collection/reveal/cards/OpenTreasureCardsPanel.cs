/*
 * Sets up the card stage and starts its chain: the stack is reset and filled, the sequence gets
 * the same list, and the end of the stack's clip calls the sequence's Begin.
 */
namespace Varnholt;

/// <summary>The card stage of the reveal.</summary>
public sealed class OpenTreasureCardsPanel : OpenTreasureGridPanel
{
    /// <summary>The point of the stack's clip at which it has left the chest.</summary>
    const float OutOfChest = 0.5f;

    public required OpenTreasureCardListAnim openTreasureCardListAnim;
    public required CardStackImage cardStackImage;

    protected override IGridSequence Sequence => openTreasureCardListAnim;

    public void PlayCardCollectionAnim(
        OpenTreasureController.TreasureType type,
        List<UseStoreItemResult> useStoreItemResults,
        bool isShowTreasureBox
    )
    {
        Open();
        cardStackImage.Reset();
        cardStackImage.Show(useStoreItemResults, from: 0);
        // Must come before the clip starts, because Begin deals from these items.
        openTreasureCardListAnim.SetBeginDatas(useStoreItemResults);
        // With the chest, the clip waits for the chest's callback and runs from its start; without
        // it, the clip starts at once at 0.5, past the part inside the chest.
        if (isShowTreasureBox)
            OpenTreasureController.Instance.Play(type, () => MoveStack(0));
        else
            MoveStack(OutOfChest);
    }

    protected override void SkipStack() => cardStackImage.Reset();

    void MoveStack(float normalizedTime) =>
        cardStackImage.PlayMoveStack(openTreasureCardListAnim.Begin, normalizedTime);
}
