namespace Varnholt.Playtest;

/// <summary>The school's check-in from its first day to a new week, and a magic book opened step by step into its grid.</summary>
sealed class CheckInTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.WaitUntil(() => School.MainPanelController.Instance.mainPanel.DailyMainBtn.Active);
        Shot("01-hud-hint");
        Tap("Daily", "02-first-day", after: 0.6);
        Game.Tap("Receive");
        Opening();
        ShotAfter(0.3, "14-day-taken");
        Game.Tap("CheckIn/Paper/Close");
        Game.Wait(0.3);
        // The book's cards are in the collection, with their counts.
        Game.Tap("SchoolHud/Bar/Cards");
        Game.Wait(0.8);
        var won = GameConfig.GetTranslation(CardController.instance.GetOwnedCards()[0].nameKey);
        var panel = Store.MagicCardPanelController.Instance!.Owner;
        Game.ScrollTo(
            Stage.FindAll<Store.MagicCard>().First(card => card.Owner.IsWithin(panel) && card.Title.Text == won).Owner
        );
        ShotAfter(0.5, "14b-collection");
        Game.Escape();
        Game.Wait(0.5);
        LastDay();
    }

    /// <summary>The small book of the first day, one picture for each step of its first card.</summary>
    void Opening()
    {
        var opening = OpenCardController.Instance;
        ShotAfter(0.47, "03-lightning");
        ShotAfter(0.5, "04-card-back");
        Game.Tap("OpenCard/Next");
        ShotAfter(0.2, "05-turning");
        ShotAfter(0.3, "06-bursts-open");
        ShotAfter(1, "07-card");
        Game.Tap("OpenCard/Next");
        ShotAfter(0.3, "08-flies-to-the-grid");
        Game.WaitUntil(() => opening.animator.StateName == "Back");
        ShotAfter(0.5, "09-next-card");
        Game.Tap("OpenCard/Next");
        Game.WaitUntil(() => opening.animator.StateName == "Front");
        ShotAfter(0.5, "10-second-card");
        Tap("OpenCard/Skip", "11-skipping", after: 0.1);
        Game.WaitUntil(() => opening.closeBtn.Active);
        ShotAfter(0.5, "12-the-list");
        Game.Tap("OpenCard/Collect");
        ShotAfter(0.5, "13-back-at-the-page");
    }

    /// <summary>Six days on, the grand book of the seventh day waits, and its diamonds open among cards.</summary>
    void LastDay()
    {
        var check = DailyCheckManager.Instance;
        check.CheckInCount = 6;
        check.LastDayCheckIn = Login.GetTimeZoneDay() - 1;
        check.Show();
        ShotAfter(0.6, "15-seventh-day");
        check.Hide();
        var book = Store.StoreDataWrapper.GetStoreItemByID(Store.StoreDataWrapper.GetBigMagicBookID())!;
        List<Store.UseStoreItemResult> results = [Store.UseStoreItemResult.Gems(120)];
        results.AddRange(Store.StoreDataWrapper.UseStoreItem(book, true, true));
        var opening = OpenCardController.Instance;
        opening.Show(results, null);
        Game.WaitUntil(() => opening.animator.StateName == "Back");
        Game.Tap("OpenCard/Next");
        Game.WaitUntil(() => opening.animator.StateName == "Front");
        ShotAfter(0.5, "16-diamonds");
        Game.Tap("OpenCard/Skip");
        Game.WaitUntil(() => opening.closeBtn.Active);
        ShotAfter(0.6, "17-grand-list");
        Game.Tap("OpenCard/Collect");
        Game.Wait(0.3);
        check.Show();
        Game.Tap("Receive");
        Game.WaitUntil(() => opening.animator.StateName == "Back");
        Game.Tap("OpenCard/Skip");
        Game.WaitUntil(() => opening.closeBtn.Active);
        Game.Tap("OpenCard/Collect");
        ShotAfter(0.6, "18-new-week");
    }
}
