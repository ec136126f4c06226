/*
 * Walks the backpack from empty to filled, and puts its cards to use. Walk pictures the empty
 * screens, calls Collect to grant cards and statue pieces, then goes through card details, Effects
 * and Statues. Targets such as Cards/Use#3 pick by place in the list, so they depend on what
 * Collect granted. Each step leaves open the screen that the next one starts from.
 */
using Store;

namespace Varnholt.Playtest;

/// <summary>The backpack, its cards at work, and its statues.</summary>
sealed class BackpackTour : Tour
{
    static CardController Collection => CardController.instance;

    protected override void Walk()
    {
        Game.Boot();
        UserGuideController.Step1_SetFinish(NewGuideHelper.Command.Step1ClickMissionButton);
        Game.Wait(3);
        Tap("Bar/Backpack", "empty");
        Tap("AllCards", "card-list");
        Tap("CardList/Close");
        Tap("Backpack/Close");
        Collect();
        Tap("Bar/Backpack", "cards");
        Tap("Cards/Details#3", "card-detail");
        Tap("CardDetail/Close");
        Tap("Cards/Details#1", "card-detail-money");
        Tap("CardDetail/Close");
        Effects();
        Statues();
    }

    static void Collect()
    {
        ShopBase.ShopList[0].Unlock(forced: true);
        ShopBase.ShopList[0].UpgradeProductLevel(forced: true, 30);
        // Copies run 2, 3, 4 and over again: card 1 gets two, card 3 three, card 7 four, card 9
        // two.
        foreach (var (i, id) in "1 3 7 9 15 22 26 29".Split(' ').Index())
            Collection.GetCard(id).AddOwnedCardNum(2 + i % 3);
        // The position is the store id: id 0 gets 150 pieces and id 5 none, so the statues stand
        // at different points.
        int[] piecesByStatue = [150, 46, 100, 1, 9, 0, 240, 22];
        foreach (var (storeId, pieces) in piecesByStatue.Index())
            Collection.GetPiece(storeId).AddOwnedPieceNum(pieces);
        NewItemsAlertMananger.Instance.CheckData();
    }

    void Effects()
    {
        Tap("Cards/Use#2", "choose-build");
        Tap("ShopChooser/Shop#1");
        Game.Wait(5);
        Tap("Bar/Backpack");
        Tap("Cards/Use#1");
        Effect("money");
        Game.Wait(2);
        // Each card is used on a shop, then tapped again only to picture the chooser and cancel.
        // Its place in the list must therefore survive the first use; Collect grants at least two
        // copies of each card.
        foreach (
            var (place, kind) in (ReadOnlySpan<(int, string)>)[(3, "level"), (4, "staff"), (5, "income"), (8, "speed")]
        )
        {
            Game.ScrollTo($"Cards/Use#{place}");
            Tap($"Cards/Use#{place}");
            Tap("ShopChooser/Shop#1");
            Effect(kind);
            Tap($"Cards/Use#{place}", $"choose-{kind}");
            Tap("ShopChooser/Cancel");
        }
    }

    void Effect(string kind)
    {
        Game.Wait(kind is "income" or "speed" ? 1.1 : 0.4);
        Shot($"effect-{kind}");
        Game.Wait(1.5);
        Tap("CardEffects/Skip");
    }

    void Statues()
    {
        Tap("StatuesTab", "statues");
        Tap("Statues/Details#2", "statue-chosen");
        Tap("NextStage", "statue-unreached");
        Tap("StatuePanel/Close");
        Tap("Statues/Details#4", "statue-begun");
        Tap("StatuePanel/Close");
        Tap("Statues/Details#1", "statue-founder");
        Tap("StatuePanel/Close");
        Tap("Backpack/Close");
        CameraController.Instance.StartFollow(Targets.Find("Founder"), 8);
        ShotAfter(2, "in-the-mall");
        CameraController.Instance.StopFollow();
        Game.LookAt(Targets.Find("Statue1").Position, size: 20);
        Tap("Statue1/StatuaryModelClickArea");
        Tap("StatuePanel/Close");
    }

    /// <summary>
    /// A call with two arguments picks this method over the base class's Tap, so its picture comes
    /// after 0.5 seconds, not 1.
    /// </summary>
    void Tap(string target, string? picture = null)
    {
        Game.Tap(target);
        Game.Wait(0.5);
        if (picture is not null)
            Shot(picture);
    }
}
