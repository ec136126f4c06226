/*
 * Follows the game's guide and photographs each text or hand it shows, with numbered names that
 * keep the pictures in order. The opening is followed in one run until its first step is finished,
 * while each later step is brought about by its own occasion. Both tours turn tutorial skipping
 * off before they boot.
 */
using static Varnholt.Playtest.GuideOccasions;

namespace Varnholt.Playtest;

/// <summary>Every text and every pointing hand of the opening.</summary>
sealed class OpeningTour : Tour
{
    protected override void Walk()
    {
        int number = 0;
        Game.SkipTutorial(false);
        Game.Boot();
        Game.FollowGuide(UserGuideController.Step1_IsFinish, what => Shot($"{++number:00}-{what}"));
    }
}

/// <summary>The same for the later steps.</summary>
sealed class GuideTour : Tour
{
    int number;

    protected override void Walk()
    {
        Game.SkipTutorial(false);
        Game.Boot(MallSize.New, carsArrive: false);
        Step(OverfillGate);
        Step(Game.FillCarPark);
        Step(() => Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true));
        Step(() => GiveIncomeCard());
        Step(() => CardController.instance.UseCard(GiveIncomeCard(), 0));
        Step(() => CardController.instance.GetPiece(1).AddOwnedPieceNum(10));
        Step(() => ShopPanelController.Instance.Open(0));
        Step(() => Wallet.AddMoney(1e9, true));
        Step(() =>
        {
            RenovationData.Instance.HasUnlockCityNum = 2;
            GameConfig.GetMscDataJsonObject()["debug_show_weekly_mode"] = true;
        });
        Step();
        Game.WaitForMall();
        Step();
    }

    /// <summary>
    /// Open panels are closed first, so that the occasion meets a clear screen; without an occasion
    /// the guide is simply followed from the present state. The number runs on across steps: 01, 02
    /// and so forth.
    /// </summary>
    void Step(Action? occasion = null)
    {
        Game.ClosePanels();
        occasion?.Invoke();
        Game.FollowStep(what => Shot($"{++number:00}-{what}"));
    }
}
