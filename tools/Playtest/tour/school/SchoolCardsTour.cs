namespace Varnholt.Playtest;

/// <summary>
/// The school's card collection from the main panel's card button: lesson cards of the open classrooms, some owned and
/// some still locked, one of them close up, the other cards by kind further down with three of them close up, and a
/// classroom opening while the collection is open.
/// </summary>
sealed class SchoolCardsTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        foreach (var shop in ShopBase.ShopList.Take(3))
            shop.Unlock(forced: true);
        Own(("lesson_card_1_1", 3), ("lesson_card_1_3", 1), ("lesson_card_2_2", 12), ("lesson_card_3_1", 999));
        Own(("1.1", 2), ("2", 1), ("9", 1), ("10", 5), ("13", 1), ("25", 40), ("28", 1));

        Tap("Cards", "collection", 0.8);
        Tap("CardCollection/Details#3", "detail", 0.8);
        Game.Tap("MagicCardDetail/Backdrop");
        Game.Drag(0, 400, "CardCollection/List");
        ShotAfter(0.8, "scrolled");
        Game.Drag(0, 2000, "CardCollection/List");
        ShotAfter(0.8, "bottom");
        // The cards whose kinds do something in the mall are keepsakes here, and their lines say so.
        CloseUp("9", "detail-staff");
        CloseUp("25", "detail-students");
        CloseUp("28", "detail-speed");
        Game.Drag(0, -4000, "CardCollection/List");
        ShopBase.ShopList[3].Unlock(forced: true);
        Game.Wait(0.5);
        Game.Drag(0, 120, "CardCollection/List");
        ShotAfter(0.8, "classroom-opened");
        Tap("CardCollection/Close", "closed", 0.8);
    }

    void CloseUp(string id, string screen)
    {
        var name = GameConfig.GetTranslation(CardController.instance.idToCards[id].nameKey);
        var panel = Store.MagicCardPanelController.Instance!.Owner;
        var card = Stage
            .FindAll<Store.MagicCard>()
            .First(card => card.Owner.IsWithin(panel) && card.Title.Text == name);
        Game.ScrollTo(card.Owner);
        Game.Tap(card.DetailBtn);
        ShotAfter(0.8, screen);
        Game.Tap("MagicCardDetail/Backdrop");
    }

    static void Own(params (string Id, int Count)[] cards)
    {
        foreach (var (id, count) in cards)
            StoreDataWrapper.AddCardNum(id, count);
    }
}
