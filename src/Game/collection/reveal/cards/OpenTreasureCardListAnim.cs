/*
 * Deals the won cards one at a time from the stack to the middle and on into the grid, as a chain
 * of tween and animation callbacks. StackToCenter sends a back, OnCardReachCenter swaps it for the
 * face card and turns that over, and OnCenterWait raises the waiting flag. LeaveCenter then flies
 * the card to its slot and at once sends the next back, so two flights overlap. Two indices keep
 * them apart: one counts backs dealt, the other names the card being revealed or landing.
 */
namespace Varnholt;

/// <summary>Card by card: a back flies from the stack to the middle, turns over, waits for a tap and goes to its slot.</summary>
public sealed class OpenTreasureCardListAnim : GridSequence<UseStoreItemResult, BaggagePanelCard>
{
    const float StackToCenterDuration = 0.33f;

    /// <summary>Shorter than the flight from the stack, so that the flying card is free when the next back arrives.</summary>
    const float CenterToPositionDuration = 0.2f;
    const float GlitterDelay = 0.2f;
    const float CountFadeSeconds = 0.35f;

    static readonly Vector3 CardBackMaxRotation = new(-15, -30, 0);

    public required CardStackImage cardStackImage;
    public required BaggagePanelCard FlyCard;
    public required BaggagePanelCard FlyCardBack;
    public required Vector3 CardOnCenterPos;
    public required float CardOnCenterScale;

    /// <summary>The card that is in the middle, or the next to leave it.</summary>
    int currentGridIndex;

    /// <summary>How many backs have left the stack.</summary>
    int currentCardBackIndex;

    UseStoreItemResult Current => Items[currentGridIndex];

    public void Begin() => StackToCenter();

    protected override void Restart() => (currentGridIndex, currentCardBackIndex) = (0, 0);

    protected override void LeaveCenter()
    {
        // The grid index stays put until the landing. The next back needs 0.33 s and this flight
        // 0.2 s, so the index has advanced before OnCardReachCenter reads Current for the next
        // card.
        grid.Fly((Element)FlyCard.Owner, currentGridIndex, CenterToPositionDuration).OnDone(OnCardReachSlot);
        if (currentCardBackIndex < Items.Count)
            StackToCenter();
    }

    protected override void PutAwayFliers()
    {
        PutAway(FlyCard);
        PutAway(FlyCardBack);
    }

    /// <summary>
    /// Serves both a normal landing and a sequence cut off in mid-flight, so it ends the tweens,
    /// turn and particles as well as hiding the card.
    /// </summary>
    static void PutAway(BaggagePanelCard card)
    {
        Tween.CancelAll(card.Owner);
        card.StopRotateAnim();
        card.StopParticleEffect();
        card.Owner.Active = false;
    }

    static void Fill(BaggagePanelCard view, UseStoreItemResult result)
    {
        view.InitCard(result.card!, showUseBtn: false, showDesc2: false);
        view.SetNumValue((int)result.value);
    }

    /// <summary>
    /// Needs a card left to deal, since the list is indexed unchecked: LeaveCenter tests for that,
    /// and Begin relies on a list that is not empty.
    /// </summary>
    void StackToCenter()
    {
        FlyCardBack.InitCardBackOnly(Items[currentCardBackIndex++].card!);
        // The index has already moved on, so it now counts this card too: for the first card the
        // grid gets 1, and the stack shows the items from index 1, without the one in flight.
        grid.SetContainerPos(currentCardBackIndex);
        cardStackImage.Show(Items, from: currentCardBackIndex);

        var back = FlyCardBack.Owner;
        back.Active = true;
        (back.Position, back.LocalScale) = (cardStackImage.Owner.Position, cardStackImage.Owner.LocalScale);
        back.LocalAngles = Vector3.Zero;
        back.ScaleTo(CardOnCenterScale, StackToCenterDuration);
        // Two trips of half the flight time tilt the back and level it again by the time it
        // arrives.
        back.TurnTo(CardBackMaxRotation, StackToCenterDuration / 2).BackAndForth(trips: 2);
        back.MoveLocalTo(CardOnCenterPos, StackToCenterDuration).OnDone(OnCardReachCenter);
        SoundController.Instance.PlaySFX(SFXType.cardfly);
    }

    void OnCardReachCenter()
    {
        PutAway(FlyCardBack);
        FlyCard.Owner.At(CardOnCenterPos).Scaled(CardOnCenterScale).Active = true;
        Fill(FlyCard, Current);
        FlyCard.SetNumberVisable(false);
        FlyCard.PlayRotateAnim(OnCenterWait);
        FlyCard.PlayParticleEffect(GlitterDelay);
        spotlight.Shine(FlyCard.Look.Tint);
    }

    void OnCenterWait()
    {
        if ((int)Current.value > 1)
            FlyCard.PlayNumberFadeOutAnim(CountFadeSeconds);
        spotlight.Announce(Current.card!);
        IsCenterWaitting = true;
    }

    void OnCardReachSlot()
    {
        PutAway(FlyCard);
        // The old index fills the slot and the new one is tested: with three cards, the landing at
        // index 2 makes it 3, which ends the sequence.
        FillSlot(currentGridIndex++);
        if (currentGridIndex == Items.Count)
            SetFinalStatus();
    }

    protected override void FillSlot(int index)
    {
        var view = grid.Show(index);
        Fill(view, Items[index]);
        view.PlayParticleEffect();
    }
}
