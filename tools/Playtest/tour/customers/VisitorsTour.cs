/*
 * Takes one booted game through the helicopter, the shops' boost, the ship, the income panel and a
 * school reward, with pictures on the way. The steps share that game and their order matters: the
 * offers are awaited before anything is tapped, and the school's step begins by closing the income
 * panel that the step before it leaves open. Videos go through one helper that presses play and
 * waits.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The ship, the helicopter, and the video offers with their panels.</summary>
sealed class VisitorsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.Middle);
        Game.AwaitOffers();
        Game.LookAt(GroundPlan.HelicopterPad.Centre, 20);
        Shot("helipad-empty");
        Game.LandHelicopter();
        ShotAfter(2.5, "helicopter-landed");
        Helicopter();
        Shops();
        Ship();
        Income();
        SchoolReward();
    }

    void Helicopter()
    {
        Tap("Helipad/Landing", "helicopter-panel");
        var offer = VipCarData.Instance;
        (offer.CurrentLevel, offer.config.cash_probability) = (offer.GetMaxLevel(), 0);
        // The highest level and a cash chance of zero must be in place before the reset, and the
        // open panel is redrawn after it; otherwise the next picture would not show the largest
        // diamond offer.
        offer.Reset();
        AdHolicopterPanel.Instance.UpdateUI();
        Shot("helicopter-panel-max-diamonds");
        Tap("HelicopterPanel/Close", "helicopter-leaving", after: 2.4);
    }

    void Shops()
    {
        Tap("Videos/experience", "shops-offer");
        Watch("ShopsPanel");
        // The boost's timer starts from the seconds that the offer said.
        Shot("shops-boost");
    }

    void Ship()
    {
        Tap("Videos/ship", "ship-offer");
        Watch("ShipPanel");
        ShipController.Instance.ToComingShip(35);
        ShotAfter(11, "ship-moored");
        // Two more visits are asked for after the first ship has moored, which gives the next
        // picture its queue.
        ShipController.Instance.ToComingShip(120);
        ShipController.Instance.ToComingShip(20);
        Game.LookAt(GroundPlan.Pier.Centre, 40);
        ShotAfter(0.5, "ship-queue");
    }

    void Income()
    {
        Tap("Bar/DoubleIncome", "income-none");
        for (int videos = 1; videos <= 4; videos++)
        {
            Watch("IncomePanel");
            if (videos % 2 == 0)
                Shot($"income-{videos}-videos");
        }
    }

    void SchoolReward()
    {
        Game.Tap("IncomePanel/Close");
        var window = SchoolOfferLayouts.Reward();
        Stage.Spawn(window.Owner);
        (window.Title.Text, window.Desc.Text) = ("A Visitor", "A stranger has left a present at the gate.");
        (window.CloseBtnTitle.Text, window.PlayBtnTitle.Text) = ("No, thanks", "Collect");
        window.SetReward(ADPopupWindow.ADPopupWindowType.diamond, 12);
        CanvasHelper.Instance.ShowPanelAnim(window.Owner);
        ShotAfter(1, "school-reward");
    }

    void Watch(string panel)
    {
        Game.Tap($"{panel}/Play");
        // The wait is a fixed six seconds and does not look whether the video has ended, so a
        // longer one would run on into the next step.
        Game.Wait(6);
    }
}
