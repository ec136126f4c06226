/*
 * Takes the shop panel through its states in one running game and pictures each of them. Walk sets
 * the order, and the steps lean on each other: the wallet is emptied so that the first upgrades
 * cannot be paid for, then Upgrades adds money and spends it, Bonuses puts two cards to use, and
 * LaterShops forces the shops open and raises some of them. Settled gives the panel time to come
 * to rest before a picture.
 */
using Store;

namespace Varnholt.Playtest;

/// <summary>The shop panel, from a first visit to a shop that can go no higher.</summary>
sealed class ShopPanelTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        UserGuideController.Step1_SetFinish(NewGuideHelper.Command.Step1ClickMissionButton);
        Game.Wait(3);
        Wallet.ClearMoney();
        ShopBase.ShopList[0].Unlock(forced: true);
        ShopPanelController.Instance.Open(0);
        Settled("too-dear");
        Upgrades();
        Game.Tap("NextShop");
        Settled("locked");
        Game.Tap("PreviousShop");
        Game.Wait(0.6);
        Bonuses();
        LaterShops();
    }

    void Upgrades()
    {
        Wallet.AddMoney(2500, isShow: true);
        Game.Wait(1.1);
        for (var i = 0; i < 6; i++)
            Game.Tap("Product/upgrade");
        Game.Tap("Staff/upgrade");
        Game.Tap("Efficiency/upgrade");
        Settled("hold-tip");
        Game.Wait(3);
        for (var i = 0; i < 3; i++)
            Tap("Product/upgrade", "new-tier", after: 0.45);
        Game.Wait(2.5);
    }

    void Bonuses()
    {
        Game.Tap("SwitchSide");
        Settled("no-bonuses");
        CardController.instance.GetPiece(1).AddOwnedPieceNum(20);
        foreach (var type in (Card.CardType[])[Card.CardType.StoreFreeCd, Card.CardType.TimesStoreIncome])
        {
            var card = CardController.instance.GetCards().First(card => card.type == type);
            card.AddOwnedCardNum(1);
            CardController.instance.UseCard(card, 0);
        }
        // The cards were used through their controller and not through the panel, so the panel is
        // told to redraw.
        ShopPanelController.Instance.UpdateUI();
        Settled("bonuses");
    }

    void LaterShops()
    {
        foreach (var shop in ShopBase.ShopList)
            shop.Unlock(forced: true);
        foreach (var (index, levels) in (ReadOnlySpan<(int, int)>)[(2, 86), (4, 130), (7, 101), (8, 180)])
        {
            ShopBase.ShopList[index].UpgradeProductLevel(forced: true, levels);
            ShopPanelController.Instance.Open(index);
            // Indexes count from zero and pictures from one, so index 2 gives "shop-3".
            Settled($"shop-{index + 1}");
        }

        var last = ShopBase.ShopList[^1];
        last.UpgradeProductLevel(forced: true, last.GetProductCanUpgradeMaxLevel());
        Wallet.AddMoney(1e100, isShow: true);
        // The || tries efficiency only when the staff upgrade is refused, and the loop ends when
        // both are refused.
        while (last.UpgradeEmployeeNum(forced: false) || last.UpgradeEfficiencyLevel()) { }
        ShopPanelController.Instance.Open(last.Index);
        Settled("maximum");
    }

    void Settled(string screen) => ShotAfter(0.7, screen);
}
