/*
 * Enters the weekly mall, gives its first shop high levels, and pictures the pass before and after
 * the purchase.
 */
namespace Varnholt.Playtest;

/// <summary>The weekly pass, before and after it is bought.</summary>
sealed class PassTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.Middle);
        // Days left until Saturday: from Wednesday (6 - 3 + 7) % 7 = 3, and on a Saturday 0, so no
        // time is skipped.
        Game.AwayUnpaid((DayOfWeek.Saturday - Game.Now.DayOfWeek + 7) % 7 * TimeSpan.SecondsPerDay);
        Game.Wait(2.1);
        CanvasHelper.Instance.HideAllPanelWithoutAnim();
        Game.Tap("WeeklyEnter");
        Game.WaitForMall();
        ShopBase.ShopList[0].status = new()
        {
            is_unlocked = true,
            item_1_level = 150,
            item_2_level = 1,
            item_3_level = 1,
        };
        Game.Tap("Bar/Pass");
        Game.Wait(0.5);
        Game.Tap("Rung1/Free");
        Game.FinishReveals();
        ShotAfter(2, "free");
        Game.Tap("PassPanel/Buy");
        Game.Wait(0.5);
        Tap("PurchaseSheet/Confirm", "bought", after: 1.2);
        Game.Wheel(40, "Ladder");
        ShotAfter(2, "top");
    }
}
