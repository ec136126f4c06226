/*
 * Walks through the piece steps, using one view for the statue in the middle and another for the
 * one flying to its slot. OnCenterShowUp grows the statue, then hands it to the piece stack, which
 * flies in the pieces and calls OnCenterWait after the last. LeaveCenter sends the statue off and
 * brings up the next while the first is still flying. The index therefore belongs to the middle,
 * and a flight carries its own.
 */
namespace Varnholt;

/// <summary>Statue by statue: it shows up grey in the middle, takes its pieces, waits for a tap and goes to its slot.</summary>
public sealed class OpenTreasurePieceListAnim : GridSequence<PieceStep, BaggagePanelCollection>
{
    const float OnCenterAnimDuration = 0.35f;
    const float NextStatueDelay = 0.2f;
    /// <summary>
    /// Gives flights an even speed: 500 units take 0.35 s, and 1000 take 0.7 s.
    /// </summary>
    const float FlightSecondsPerUnit = 0.35f / 500;
    const float HighlightSeconds = 0.35f;

    public required PieceStackImage pieceStackImage;
    public required BaggagePanelCollection CenterStatuary;
    public required BaggagePanelCollection FlyStatuary;
    public required float StatuaryOnCenterScale;
    public required Func<StatuaryPiece.Color, Color> TintOf;

    /// <summary>The step that is in the middle.</summary>
    int currentCenterStatuaryIndex;

    /// <summary>
    /// Not to be read once the last statue has left the middle, as the index then equals
    /// Items.Count.
    /// </summary>
    PieceStep Current => Items[currentCenterStatuaryIndex];

    public void Begin() => OnCenterShowUp(delay: 0);

    protected override void Restart() => currentCenterStatuaryIndex = 0;

    protected override void LeaveCenter()
    {
        // Passes on the index of the leaving statue and advances the field first, so that the
        // check and OnCenterShowUp below see the next step.
        CenterToPosition(currentCenterStatuaryIndex++);
        if (currentCenterStatuaryIndex < Items.Count)
            OnCenterShowUp(NextStatueDelay);
    }

    protected override void FillSlot(int index) => ShowAtEnd(ShowSlot(index), Items[index]);

    protected override void PutAwayFliers()
    {
        PutAway(CenterStatuary);
        PutAway(FlyStatuary);
    }

    /// <summary>
    /// Pausing the number animation as well keeps a statue that is put away early from counting on
    /// while hidden.
    /// </summary>
    static void PutAway(BaggagePanelCollection view)
    {
        Tween.CancelAll(view.Owner);
        view.numberAnim.Pause();
        view.Owner.Active = false;
    }

    /// <summary>A grant past a level fills a slot for each level; the later ones are joined to the first as one statue's.</summary>
    BaggagePanelCollection ShowSlot(int index) =>
        grid.Show(index, carriesOn: index > 0 && Items[index - 1].Statue == Items[index].Statue);

    /// <summary>
    /// Used for the flier and the slot alike, so the statue looks the same before and after
    /// landing. A step that ends just on a level is to appear as a full bar, not as an empty one of
    /// the next level.
    /// </summary>
    static void ShowAtEnd(BaggagePanelCollection view, PieceStep step)
    {
        view.InitCollectionWithPieceValueWithLevelDown1(step.Statue, step.End);
        view.SetBgVisiable(false);
    }

    /// <summary>
    /// The delay holds back only the growth; the view is filled and its fade started at once.
    /// Pieces start to fly when the growth is done, so they meet a statue at its full size.
    /// </summary>
    void OnCenterShowUp(float delay)
    {
        grid.SetContainerPos(currentCenterStatuaryIndex + 1);
        CenterStatuary.Owner.Scaled(1).Active = true;
        CenterStatuary.InitCollectionWithPieceValue(Current.Statue, Current.Begin);
        CenterStatuary.SetIconColor(false);
        CenterStatuary.SetBgVisiable(false);
        CenterStatuary.PlayFadeOutAnim(OnCenterAnimDuration);
        CenterStatuary
            .Owner.ScaleTo(StatuaryOnCenterScale, OnCenterAnimDuration)
            .Eased(Ease.OutBack)
            .After(delay)
            .OnDone(() => pieceStackImage.SetUpgradeStatuaryPiece(CenterStatuary, Current, OnCenterWait));
        spotlight.Shine(TintOf(Current.Statue.color));
    }

    void OnCenterWait()
    {
        var (statue, end) = (Current.Statue, Current.End);
        var level = statue.GetLevel(end);
        if (Current.CompletesLevel)
        {
            spotlight.Celebrate(grandly: true);
            // The badge still names the level whose bar is now full, so the words speak of the bar, not of a level.
            spotlight.Announce(
                GameConfig.GetTranslation("reveal_pieces_complete"),
                GameConfig.GetTranslation($"collections_{statue.storeId}_{statue.GetStarCount(level)}_des")
            );
        }
        else
        {
            // The target is a total over all levels, so what is owned comes off it: if the next
            // level needs 10 in total and the step ends at 7, 3 are missing.
            var missing = statue.GetTargetLevelNeedTotalPieceNum(level + 1) - end;
            spotlight.Announce($"+{Current.Count}", GameConfig.GetTranslation("reveal_pieces_missing", $"{missing}"));
        }
        IsCenterWaitting = true;
    }

    void CenterToPosition(int index)
    {
        // Frees the middle view for the next statue. Its position can still be read below, since
        // hiding it does not move it.
        PutAway(CenterStatuary);
        var flier = (Element)FlyStatuary.Owner;
        flier.Scaled(StatuaryOnCenterScale).Active = true;
        flier.Position = CenterStatuary.Owner.Position;
        ShowAtEnd(FlyStatuary, Items[index]);
        var seconds = Vector3.Distance(flier.Position, grid.PositionOf(index)) * FlightSecondsPerUnit;
        grid.Fly(flier, index, seconds).OnDone(() => OnReachSlot(index));
    }

    void OnReachSlot(int index)
    {
        PutAway(FlyStatuary);
        var view = ShowSlot(index);
        ShowAtEnd(view, Items[index]);
        view.PlayBgFadeInAnim(HighlightSeconds);
        // Tests the index of this flight, because the field already equals Items.Count when the
        // last statue sets off, before it has landed.
        if (index == Items.Count - 1)
            SetFinalStatus();
    }
}
