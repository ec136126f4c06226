/*
 * Starts from a new mall and brings the gate, the car park, the depot and the segway stand to
 * their finished state, one after another, with pictures on the way. Presses on the panels are
 * mixed with direct calls on the game's data, which skip the repeated steps. The parts share one
 * wallet and one game, so what an early part adds or upgrades is still there for the later ones.
 */
using System.Numerics;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The gate, the car park, the depot and the segway stand, from new to finished, and their panels.</summary>
sealed class FacilitiesTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.New);
        Game.Wait(20);
        Gate();
        CarPark();
        Depot();
        SegwayStand();
    }

    void Gate()
    {
        Look("gate-first", new(0, 0, 0), 20);
        Tap("Gate/Canopy", "gate-panel");
        // The car park's part adds no money of its own, so this sum has to last beyond the gate.
        Wallet.AddMoney(1e60, true);
        Game.Wait(1.1);
        // Counting starts at 1, which gives one press fewer than there are lanes: four lanes would
        // take three.
        for (int lane = 1; lane < GatePlan.Lanes; lane++)
            Game.Tap("Lanes/upgrade");
        Game.Tap("Speed/upgrade");
        Tap("GatePanel/Boost", "gate-panel-boosted", after: 25);
        Game.Tap("GatePanel/Close");
        ParkingBase.Instance.UpgradeParkingLevel();
        Look("gate-last", new(0, 0, 0), 20);
    }

    void CarPark()
    {
        Look("parking-early", CarParkPlan.Lot.Centre, 42);
        Tap("CarPark/Lot", "parking-panel");
        // Each call raises the level by one step, and the loop ends when a call reports that it
        // could not.
        while (ParkingBase.Instance.UpgradeParkingLevel()) { }
        Tap("Advertising/upgrade", "parking-panel-max", after: 20);
        Game.Tap("ParkingPanel/Close");
        Look("parking-last", CarParkPlan.Lot.Centre + new Vector3(6, 0, -2), 30);
    }

    void Depot()
    {
        Wallet.AddDiamond(1000, true);
        Look("depot-site", GroundPlan.Depot.Centre, 24);
        Tap("Depot", "supply-unbuilt");
        Tap("SupplyPanel/Build", "supply-idle", after: 4);
        Tap("SupplyPanel/Call", "supply-waiting", after: 1.1);
        // The press on Call was the first, so the loop adds only the rest: a maximum of 5 would
        // take four more.
        for (int call = 1; call < SupplyData.GetMaxSupplyNum(); call++)
            SupplyData.Instance.AddReceiveSupplyNum();
        Tap("SupplyPanel/Hurry", "supply-landed", after: 5);
        Game.Tap("SupplyPanel/Close");
    }

    void SegwayStand()
    {
        Look("segway-site", GroundPlan.SegwayStand.Centre, 20);
        Tap("SegwayStand", "segway-unbuilt");
        Tap("SegwayPanel/Build", "segway-opening");
        Game.Wait(2.5);
        Tap("SegwayPanel/Buy", "segway-built");
        for (int video = 0; video < SpeedUpSegwayData.instance.GetMaxAdNumOneDay(); video++)
            SpeedUpSegwayData.instance.WatchAdAddCar();
        ShotAfter(1.1, "segway-videos-spent");
    }

    void Look(string picture, Vector3 place, float size)
    {
        Game.Wait(0.5);
        Game.LookAt(place, size);
        ShotAfter(1, picture);
    }
}
