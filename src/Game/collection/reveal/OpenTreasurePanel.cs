using static Store.UseStoreItemResult;
using static Varnholt.OpenTreasureController;

namespace Varnholt;

/// <summary>Shows what was just granted: cards, then statue pieces, then diamonds. It grants nothing itself.</summary>
public sealed class OpenTreasurePanel : PanelBase<OpenTreasurePanel>
{
    const TreasureType GemAnimType = TreasureType.gemCollection;

    public required OpenTreasureCardsPanel openTreasureCardsPanel;
    public required OpenTreasurePiecesPanel openTreasurePiecesPanel;
    public required OpenTreasureGemsPanel openTreasureGemsPanel;

    /// <summary>All that is seen while the panel is open. It is inactive otherwise, and so costs nothing.</summary>
    public required Element Content;

    readonly Queue<Action> stages = [];

    /// <summary>Those asked for while another was on show, such as two purchases delivered at one start.</summary>
    readonly Queue<Action> waitingReveals = [];

    // A reveal without a store item uses the chests of the last one that had one.
    TreasureType PackageAnimType = TreasureType.package_small;
    TreasureType CardAnimType = TreasureType.cardCollection1;
    TreasureType StatuaryAnimType = TreasureType.pieceCollection1;
    Action? OnAllAnimFinishDelegate;

    /// <param name="withStackScale">Off, the pieces come without a chest, as if they lay in the middle already.</param>
    public void PlayAnim(
        StoreItem? storeItem,
        List<UseStoreItemResult> useStoreItemResults,
        Action? onAllAnimFinishCallback,
        bool isShowTreasureBox,
        bool withStackScale
    )
    {
        if (Content.Active)
        {
            waitingReveals.Enqueue(() =>
                PlayAnim(storeItem, useStoreItemResults, onAllAnimFinishCallback, isShowTreasureBox, withStackScale)
            );
            return;
        }
        if (storeItem is not null)
            SetTreasureBoxType(storeItem);
        Open(onAllAnimFinishCallback);

        var cards = useStoreItemResults.FindAll(result => result.type == ResultType.Card);
        var pieces = useStoreItemResults.FindAll(result => result.type == ResultType.Piece);
        var cardBox = pieces.Count > 0 ? PackageAnimType : CardAnimType;
        if (cards.Count > 0)
            stages.Enqueue(() => openTreasureCardsPanel.PlayCardCollectionAnim(cardBox, cards, isShowTreasureBox));
        if (pieces.Count > 0)
            stages.Enqueue(() =>
                openTreasurePiecesPanel.PlayPiecesCollectionAnim(
                    StatuaryAnimType,
                    pieces,
                    isShowTreasureBox && withStackScale,
                    isShowTreasureBox || withStackScale
                )
            );
        if (useStoreItemResults.FindLast(result => result.type == ResultType.Gem) is { } gem)
            stages.Enqueue(() => PlayGems(gem.value, isShowTreasureBox));
        PlayNextStage();
    }

    public void PlayAddGemAnim(double value, Action? onAllAnimFinishCallback, bool isShowTreasureBox) =>
        PlayAnim(null, [Gems(value)], onAllAnimFinishCallback, isShowTreasureBox, withStackScale: true);

    public void SetOnAllAnimFinishCallBack(Action? e) => OnAllAnimFinishDelegate = e;

    protected override void Wake()
    {
        base.Wake();
        openTreasureCardsPanel.OnAllAnimFinishDelegate = PlayNextStage;
        openTreasurePiecesPanel.OnAllAnimFinishDelegate = PlayNextStage;
        openTreasureGemsPanel.OnAllAnimFinishDelegate = PlayNextStage;
    }

    // Closing every panel at once must not leave the caller waiting, or the diamond counter held, for ever.
    protected override void Frame()
    {
        if (!Content.Active || IsPanelOpening())
            return;
        openTreasureGemsPanel.Stop();
        ReceiveGameItemHelper.ReleaseDiamondDisplay();
        OnAllAnimFinish();
    }

    protected override void Destroyed() => ReceiveGameItemHelper.AbandonReveals();

    void Open(Action? callback)
    {
        OnAllAnimFinishDelegate = callback;
        ShowWithoutAnim();
        Content.Active = true;
    }

    void PlayGems(double value, bool isShowTreasureBox)
    {
        if (isShowTreasureBox)
            openTreasureGemsPanel.PlayGemsCollectionAnim(GemAnimType, value);
        else
            openTreasureGemsPanel.PlayGemsCollectionAnimWithoutTreasureBox(value);
    }

    void PlayNextStage()
    {
        if (stages.TryDequeue(out var stage))
            stage();
        else
            OnAllAnimFinish();
    }

    /// <summary>The diamonds are left alone: their last move plays on over the mall.</summary>
    void StopStages()
    {
        stages.Clear();
        OpenTreasureController.Instance.SkipAndHide();
        openTreasureCardsPanel.Stop();
        openTreasurePiecesPanel.Stop();
    }

    void OnAllAnimFinish()
    {
        StopStages();
        Content.Active = false;
        HideWithoutAnim();
        OnAllAnimFinishDelegate?.Invoke();
        if (!Content.Active && waitingReveals.TryDequeue(out var next))
            next();
    }

    void SetTreasureBoxType(StoreItem storeItem)
    {
        var (package, cards, pieces) = LooksOf(storeItem.id);
        PackageAnimType = package ?? PackageAnimType;
        CardAnimType = cards ?? CardAnimType;
        StatuaryAnimType = pieces ?? StatuaryAnimType;
    }
}
