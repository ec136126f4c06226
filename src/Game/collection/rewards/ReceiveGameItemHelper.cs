namespace Varnholt;

/// <summary>Grants each kind of reward, reveals it, or does both. The reveals of several things follow one another.</summary>
public static class ReceiveGameItemHelper
{
    public enum ReceiveAction
    {
        data_only,
        anim_only,
        both,
    }

    public enum CardColorType
    {
        White,
        Green,
        Blue,
        Purple,
        Orange,
        NoOrange,
    }

    /// <summary>What the latest grants drew, and have not yet shown. Each grant starts a list of its own.</summary>
    internal sealed record Batch(
        Queue<(StoreItem Item, List<UseStoreItemResult> Results)> StoreItemList,
        Queue<Card> cardList
    );

    internal const double SecondsBetweenReveals = 0.1;

    static Action? OnAnimStartDelegate;
    static Action? OnAnimFinishDelegate;

    /// <summary>A reveal that was started here is running.</summary>
    public static bool isPlaying { get; private set; }

    internal static Batch Pending { get; set; } = new([], []);

    public static void SetOnAnimStartCallBack(Action? e) => OnAnimStartDelegate = e;

    public static void SetOnAnimFinishCallBack(Action? e) => OnAnimFinishDelegate = e;

    public static void ReceiveSpecificCard(string card_id, int num, Element rectTransform, ReceiveAction receiveAction)
    {
        if (Grants(receiveAction))
            CardController.instance.GetCard(card_id).AddOwnedCardNum(num);
        if (Begins(receiveAction))
            RevealCard(card_id, num, rectTransform, OnReceiveAnimFinish);
    }

    public static void ReceiveGem(int gemNum, ReceiveAction receiveAction)
    {
        if (Grants(receiveAction))
        {
            Wallet.AddDiamond(gemNum, isShow: false);
            Wallet.DiamondFigure.Hold(gemNum);
        }
        if (Begins(receiveAction))
            OpenTreasurePanel.Instance.PlayAddGemAnim(gemNum, OnReceiveAnimFinish, isShowTreasureBox: false);
    }

    public static void ReceiveMultiStoreItems(int num, string storeItemId, ReceiveAction receiveAction)
    {
        if (Grants(receiveAction))
        {
            var store = StoreController.instance;
            var item = store.idStoreItems[storeItemId];
            Pending = Pending with { StoreItemList = [] };
            for (var i = 0; i < num; i++)
                Pending.StoreItemList.Enqueue((item, store.UseStoreItem(item, isAdd: true, isRefresh: false)));
        }
        if (Begins(receiveAction))
            ReceiveStoreItemAnimRecusive(Pending);
    }

    public static void ReceiveMultiRandomCard(
        int num,
        CardColorType cardColor,
        Element cardPos,
        ReceiveAction receiveAction
    )
    {
        if (Grants(receiveAction))
        {
            Pending = Pending with { cardList = [] };
            for (var i = 0; i < num; i++)
            {
                var card = CardController.instance.DrawRandomNewCards(new() { [GetCardColor(cardColor)] = 1 })[0].card;
                card.AddOwnedCardNum(1);
                Pending.cardList.Enqueue(card);
            }
        }
        if (Begins(receiveAction))
            ReceiveRandomCardAnimRecusive(Pending, cardPos);
    }

    /// <summary>One orange piece, which always belongs to the mall's own statue.</summary>
    public static void ReceiveSinglePiece(Element piecePos, ReceiveAction receiveAction)
    {
        var statue = CardController.instance.GetPiece(StatuaryPiece.MallStatueId);
        if (Grants(receiveAction))
            statue.AddOwnedPieceNum(1);
        if (Begins(receiveAction))
            SinglePieceFlight.Instance.PlayMoveToCenter(piecePos, Reveal);

        void Reveal() =>
            OpenTreasurePanel.Instance.PlayAnim(
                null,
                [UseStoreItemResult.Pieces(statue, 1)],
                OnReceiveAnimFinish,
                isShowTreasureBox: false,
                withStackScale: false
            );
    }

    /// <summary>For when the scene goes: the rewards are granted already, and their reveals will never end.</summary>
    internal static void AbandonReveals()
    {
        (isPlaying, OnAnimFinishDelegate) = (false, null);
        RewardItem.RewardItemReceiveRequestQueue.Clear();
        Wallet.DiamondFigure.LetGo();
    }

    /// <summary>For a reveal cut short: the diamonds it was to fly in show at once.</summary>
    internal static void ReleaseDiamondDisplay() => Wallet.DiamondFigure.LetGo();

    static bool Grants(ReceiveAction action) => action != ReceiveAction.anim_only;

    /// <summary>Marks the beginning of a reveal, if the action asks for one.</summary>
    static bool Begins(ReceiveAction action)
    {
        if (action == ReceiveAction.data_only)
            return false;
        isPlaying = true;
        OnAnimStartDelegate?.Invoke();
        return true;
    }

    static void OnReceiveAnimFinish()
    {
        isPlaying = false;
        OnAnimFinishDelegate?.Invoke();
        RewardItem.DelayCheckBegin();
    }

    static Card.CardColor GetCardColor(CardColorType choice) =>
        (Card.CardColor)(choice == CardColorType.NoOrange ? Rng.Range(0, (int)Card.CardColor.Orange) : (int)choice);

    static void RevealCard(string id, int count, Element from, Action done)
    {
        var panel = OpenSingleCardPanel.Instance;
        panel.PlaySingleCardOpenAnim(id, from);
        panel.SetNumber(count);
        // The panel keeps its callback, and a later caller that sets none must not end this reveal again.
        panel.SetOnAnimFinishCallBack(() =>
        {
            panel.SetOnAnimFinishCallBack(null);
            done();
        });
    }

    static void ReceiveRandomCardAnimRecusive(Batch batch, Element from)
    {
        if (batch.cardList.TryDequeue(out var card))
            RevealCard(card.id, 1, from, () => ReceiveRandomCardAnimRecusive(batch, from));
        else
            OnReceiveAnimFinish();
    }

    static void ReceiveStoreItemAnimRecusive(Batch batch)
    {
        if (!batch.StoreItemList.TryDequeue(out var opened))
        {
            OnReceiveAnimFinish();
            return;
        }
        OpenTreasurePanel.Instance.PlayAnim(
            opened.Item,
            opened.Results,
            () => CanvasHelper.Instance.After(SecondsBetweenReveals, () => ReceiveStoreItemAnimRecusive(batch)),
            isShowTreasureBox: true,
            withStackScale: true
        );
    }
}
