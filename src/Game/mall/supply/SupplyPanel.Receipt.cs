/*
 * Pays out a collected cycle by its number of calls: a card, then diamonds from two, a statue pack
 * from three and a card pack from four. Each grant changes the player's holdings first and queues
 * its reveal. RevealNext plays one reveal, whose end calls RevealNext again; once the queue is
 * empty it lets taps through and tells SupplyController to release the drones.
 */
namespace Varnholt;

// What a cycle brings: everything is granted at once, and then revealed one thing after another.
public sealed partial class SupplyPanel
{
    /// <summary>Lets the diamonds fly to their counter before the next reveal covers it.</summary>
    const double SecondsAfterDiamonds = 1;

    readonly Queue<Action> reveals = [];

    /// <summary>Keeps taps away between the reveals.</summary>
    public required SceneObject clickBlockObj { get; init; }

    /// <summary>
    /// The count is passed in because the saved one has already been cleared.
    /// </summary>
    void ReceiveSupply(int calls)
    {
        QuestController.Instance.ProcessQuest(QuestTarget.ReceiveSupply, calls);
        GrantCard();
        if (calls >= 2)
            GrantDiamonds();
        // With the blue statues complete, the third gift is left out and its reveal with it.
        if (calls >= 3 && !CardController.instance.IsBlueStatuaryFull())
            GrantBox(StoreItemIds.SmallStatuePack);
        if (calls >= 4)
            GrantBox(StoreItemIds.SmallCardPack);
        Analytics.Send("dr_ui_supply_receive", ("count", calls));
        clickBlockObj.Active = true;
        RevealNext();
    }

    void GrantCard()
    {
        var card = CardController.instance.DrawRandomNewCards(new() { [Card.CardColor.White] = 1 })[0].card;
        card.AddOwnedCardNum(1);
        reveals.Enqueue(() =>
        {
            OpenSingleCardPanel.Instance.PlaySingleCardOpenAnim(card.id, (Element)SupplyItems[0].Owner);
            OpenSingleCardPanel.Instance.SetOnAnimFinishCallBack(RevealNext);
        });
    }

    void GrantDiamonds()
    {
        int diamonds = SupplyData.GetSecondSupplyItemGemNum();
        // Only the balance changes here; the flying diamonds belong to the reveal.
        ReceiveGameItemHelper.ReceiveGem(diamonds, ReceiveGameItemHelper.ReceiveAction.data_only);
        reveals.Enqueue(() =>
            OpenTreasurePanel.Instance.PlayAddGemAnim(
                diamonds,
                () => After(SecondsAfterDiamonds, RevealNext),
                isShowTreasureBox: false
            )
        );
    }

    void GrantBox(string id)
    {
        // An unknown id queues nothing, so the chain of reveals goes on without it.
        if (StoreDataWrapper.GetStoreItemByID(id) is not { } box)
            return;
        var contents = StoreController.instance.UseStoreItem(box, isAdd: true, isRefresh: false);
        reveals.Enqueue(() =>
            OpenTreasurePanel.Instance.PlayAnim(
                box,
                contents,
                RevealNext,
                isShowTreasureBox: true,
                withStackScale: true
            )
        );
    }

    void RevealNext()
    {
        // The card panel is shared, so a callback left on it would advance this queue when some
        // other card is opened.
        OpenSingleCardPanel.Instance.SetOnAnimFinishCallBack(null);
        if (reveals.TryDequeue(out var reveal))
            reveal();
        else
            (clickBlockObj.Active, SupplyController.Instance.isReceiveSupplyAnimFinish) = (false, true);
    }
}
