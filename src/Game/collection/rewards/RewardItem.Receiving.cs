using static Varnholt.ReceiveGameItemHelper;

namespace Varnholt;

public sealed partial class RewardItem
{
    /// <param name="batch">What this grant drew, so that later grants cannot take its place.</param>
    internal sealed record ReceiveRequest(RewardItem item, Element pos, Batch batch);

    internal static Queue<ReceiveRequest> RewardItemReceiveRequestQueue { get; } = [];

    /// <summary>Grants the reward now, and reveals it from a place on the screen when its turn comes.</summary>
    public void Receive(Element pos)
    {
        RealReceive(pos, ReceiveAction.data_only);
        RewardItemReceiveRequestQueue.Enqueue(new(this, pos, Pending));
        DelayCheckBegin();
    }

    internal static void DelayCheckBegin() => CanvasHelper.Instance.After(SecondsBetweenReveals, Dequeue);

    static void Dequeue()
    {
        if (isPlaying || !RewardItemReceiveRequestQueue.TryDequeue(out var request))
            return;
        // Whoever left a callback there did not ask for this reveal.
        SetOnAnimFinishCallBack(null);
        Pending = request.batch;
        request.item.RealReceive(request.pos, ReceiveAction.anim_only);
    }

    void RealReceive(Element pos, ReceiveAction receiveAction)
    {
        switch (itemType)
        {
            case RewardItemType.SpecificCard:
                ReceiveSpecificCard(itemSubType, num, pos, receiveAction);
                break;
            case RewardItemType.RandomCard:
                var color = Parse<CardColorType>(itemSubType, "Error: RewardItem GetCardColorTypeFromString");
                ReceiveMultiRandomCard(num, color, pos, receiveAction);
                break;
            case RewardItemType.Gem:
                ReceiveGem(num, receiveAction);
                break;
            case RewardItemType.StoreItem:
                ReceiveMultiStoreItems(num, itemSubType, receiveAction);
                break;
            case RewardItemType.SinglePiece:
                ReceiveSinglePiece(pos, receiveAction);
                break;
        }
    }
}
