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
        // More kinds of card than a portrait window has rows for (a wide one lays them out in more columns), whatever
        // chance would have drawn.
        var results = store.UseStoreItem(kit, true, false).FindAll(result => result.card is null);
        results.AddRange(
            CardController
                .instance.GetCards()
                .Where((_, i) => i % 3 == 0)
                .Select((card, i) => UseStoreItemResult.Cards(card, 1 + i % 4))
        );
        OpenTreasurePanel.Instance.PlayAnim(kit, results, null, true, true);
        Cards();
        Pieces();
        Diamonds();
        SingleCard();
        SmallPack();
        StatueRuns();
    }

    void Cards()
    {
        var sequence = OpenTreasurePanel.Instance.openTreasureCardsPanel.openTreasureCardListAnim;
        ShotAfter(0.5, "01-chest-lands");
        ShotAfter(0.42, "02-chest-bursts");
        ShotAfter(0.5, "03-cards-fan-out");
        ShotAfter(1.15, "04-card-back");
        for (var card = 0; card < 9; card++)
        {
            Game.WaitUntil(() => sequence.IsCenterWaitting);
            Game.Tap("Cards/Next");
        }
        ShotAfter(1.4, "05-card");
        Tap("Skip", "06-all-cards", after: 0.8);
        Tap("Continue", "07-into-backpack", after: 0.35);
    }

    void Pieces()
    {
        var sequence = OpenTreasurePanel.Instance.openTreasurePiecesPanel.openTreasurePieceListAnim;
        ShotAfter(1.9, "08-piece-chest");
        ShotAfter(1.6, "09-piece-flies");
        Game.WaitUntil(() => sequence.IsCenterWaitting);
        Game.Tap("Pieces/Next");
        Game.WaitUntil(() => sequence.IsCenterWaitting);
        ShotAfter(0.4, "10-statue");
        Tap("Skip", "11-all-statues", after: 0.8);
        Game.Tap("Continue");
    }

    void Diamonds()
    {
        Game.WaitUntil(() =>
            OpenTreasureController.Instance.currentTreasureType == OpenTreasureController.TreasureType.gemCollection
        );
        ShotAfter(1.1, "12-diamond-chest");
        ShotAfter(1.2, "13-diamonds");
        Game.Tap("GemReveal/Next");
        Game.Wait(2);
    }

    void SingleCard()
    {
        var from = (Element)Targets.Find("TopBanner/Diamonds");
        ReceiveGameItemHelper.ReceiveSpecificCard("2", 3, from, ReceiveGameItemHelper.ReceiveAction.both);
        ShotAfter(2.2, "14-single-card");
    }

    void SmallPack()
    {
        Game.FinishReveals();
        ReceiveGameItemHelper.ReceiveMultiStoreItems(
            1,
            StoreItemIds.SmallCardPack,
            ReceiveGameItemHelper.ReceiveAction.both
        );
        ShotAfter(1.4, "15-small-pack");
        Tap("Skip", "16-few-cards", after: 0.8);
    }

    /// <summary>
    /// Nine steps in which two statues go on past a level, each from the last slot of a row, as a big grant may do.
    /// </summary>
    void StatueRuns()
    {
        Game.FinishReveals();
        int[] runs = [1, 1, 2, 1, 2, 2];
        var untouched = CardController.instance.GetPieces().Where(statue => statue.GetOwnedPieceNum() == 0);
        List<UseStoreItemResult> results = [];
        foreach (var (statue, levels) in untouched.Zip(runs))
        {
            // One piece past the levels before the last, so that each level crossed is a step of its own.
            var pieces = statue.GetTargetLevelNeedTotalPieceNum(levels - 1) + 1;
            statue.AddOwnedPieceNum(pieces);
            results.Add(UseStoreItemResult.Pieces(statue, pieces));
        }
        OpenTreasurePanel.Instance.PlayAnim(null, results, null, false, false);
        Game.WaitUntil(() => OpenTreasurePanel.Instance.openTreasurePiecesPanel.Owner.Active);
        Tap("Skip", "17-statue-runs", after: 0.8);
    }
}
