/*
 * Opens one big kit and follows its reveal by the clock. Walk starts the animation, and Cards,
 * Diamonds and SingleCard then tap and take pictures in the order in which the reveal runs, each
 * going on from where the one before left off. Apart from one condition in Diamonds the waits are
 * fixed, so changing one of them shifts the moments that later pictures catch.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The biggest kit from its fall to its diamonds, and a single card.</summary>
sealed class RevealTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        var store = StoreController.instance;
        var kit = store.idStoreItems[StoreItemIds.BigPackage];
        OpenTreasurePanel.Instance.PlayAnim(kit, store.UseStoreItem(kit, true, false), null, true, true);
        Cards();
        Diamonds();
        SingleCard();
    }

    void Cards()
    {
        // The waits add up from the start of the animation: the burst is taken at about 0.92
        // seconds, the card back at about 2.57.
        ShotAfter(0.5, "01-chest-lands");
        ShotAfter(0.42, "02-chest-bursts");
        ShotAfter(0.5, "03-cards-fan-out");
        ShotAfter(1.15, "04-card-back");
        Game.Wait(0.6);
        for (var card = 0; card < 4; card++)
        {
            Game.Tap("Cards/Next");
            Game.Wait(1.1);
        }
        ShotAfter(0.3, "05-card");
        Game.Tap("Skip");
        ShotAfter(0.8, "06-all-cards");
        Game.Tap("Continue");
        ShotAfter(0.35, "07-into-backpack");
    }

    void Diamonds()
    {
        Game.WaitUntil(() =>
            OpenTreasureController.Instance.currentTreasureType == OpenTreasureController.TreasureType.gemCollection
        );
        ShotAfter(1.1, "11-diamond-chest");
        ShotAfter(1.2, "12-diamonds");
        Game.Tap("GemReveal/Next");
        Game.Wait(2);
    }

    void SingleCard()
    {
        var from = (Element)Targets.Find("TopBanner/Diamonds");
        ReceiveGameItemHelper.ReceiveSpecificCard("2", 3, from, ReceiveGameItemHelper.ReceiveAction.both);
        ShotAfter(2.2, "13-single-card");
    }

    void ShotAfter(double seconds, string screen)
    {
        Game.Wait(seconds);
        Shot(screen);
    }
}
