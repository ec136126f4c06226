using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>A grey upgrade button of the school says what it lacks, as the grey Build and Move here buttons do.</summary>
public class SchoolShortfallTests
{
    static readonly PlayOptions School = new() { School = true };

    static ShopBase Botany => ShopBase.ShopList[0];

    /// <summary>What opens each panel, its grey buttons with their prices, and what closes it.</summary>
    static readonly (string Door, (string Button, Func<double> Price)[] Buttons, string Close)[] Panels =
    [
        (
            "ClassroomTap1",
            [
                ("LessonPanel/LessonLevel/upgrade", () => Botany.GetUpgradeProductLevelCost()),
                ("LessonPanel/HireTeacher/upgrade", () => Botany.GetUpgradeEmployeeNumCost()),
                ("LessonPanel/Salary/upgrade", () => Botany.GetUpgradeEfficiencyLevelCost()),
            ],
            "LessonPanel/Paper/Close"
        ),
        (
            "DormitoryTap",
            [
                ("EnrollmentPanel/Beds/upgrade", () => ParkingBase.Instance.GetUpgradeParkingCost()),
                ("EnrollmentPanel/Intake/upgrade", () => ParkingBase.Instance.GetUpgradeAdvertiseCost()),
            ],
            "EnrollmentPanel/Paper/Close"
        ),
        (
            "Station/StationHall",
            [
                ("Speed/upgrade", () => Train.Instance.GetUpgradeSpeedLevelCost()),
                ("Cabins/upgrade", () => Train.Instance.GetUpgradeCabinNumCost()),
            ],
            "TrainPanel/Close"
        ),
    ];

    [Fact]
    public void A_tap_on_a_grey_upgrade_button_says_how_much_more_it_needs_and_buys_nothing() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.ClearMoney();
                Wallet.AddMoney(3, true);
                foreach (var (door, buttons, close) in Panels)
                {
                    if (door == "DormitoryTap")
                        game.LookAt(SchoolPlan.Dormitory.Centre, SchoolCamera.OpeningSize);
                    game.Tap(door);
                    game.Wait(1.1);
                    foreach (var (button, price) in buttons)
                    {
                        double before = price();
                        game.Tap(button);
                        game.ReadHint("upgrade_money_lack", Tools.Readable(before - Wallet.Money));
                        Assert.Equal((before, 3.0), (price(), Wallet.Money));
                    }
                    game.Tap(close);
                    game.Wait(0.5);
                }

                // The last level that the money pays for leaves the button grey, and that tap is no refusal.
                game.LookAt(SchoolCamera.FirstSight, SchoolCamera.OpeningSize);
                game.Tap("ClassroomTap1");
                Wallet.AddMoney(Botany.GetUpgradeEmployeeNumCost() - Wallet.Money, true);
                game.Wait(1.1);
                game.Tap("LessonPanel/HireTeacher/upgrade");
                Assert.Equal((2, 0.0), (Botany.GetCurrentEmployeeNum(), Wallet.Money));
                game.Frames(2);
                Assert.False(NoADHintPanel.Instance.IsPanelOpening());
            },
            School
        );

    /// <summary>
    /// The money moves with every exam and every coin that lands, between the panels' refreshes once a second. At
    /// moments spread over more than a second, each money button of the school's panels lights the frame after the
    /// wallet holds its price and greys the frame after it does not, and a tap then buys.
    /// </summary>
    [Fact]
    public void The_schools_money_buttons_light_as_the_money_reaches_their_price_and_grey_as_it_falls_short() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Action classroom(int index) => () => GameCanvasManager.Instance.OpenLessonPanel(index);
                Action enrollment = GameCanvasManager.Instance.OpenEnrollmentPanel;
                Action station = GameCanvasManager.Instance.OpenTrainPanel;
                Action headmaster = PresidentAndAttributeController.Instance.OpenPanelPresident;
                Action portals = () => PortalPanelController.Instance.Show(0);
                const string LessonClose = "LessonPanel/Paper/Close";
                MoneyButton[] buttons =
                [
                    new(
                        classroom(0),
                        "LessonPanel/LessonLevel/upgrade",
                        Botany.GetUpgradeProductLevelCost,
                        LessonClose
                    ),
                    new(classroom(0), "LessonPanel/HireTeacher/upgrade", Botany.GetUpgradeEmployeeNumCost, LessonClose),
                    new(classroom(0), "LessonPanel/Salary/upgrade", Botany.GetUpgradeEfficiencyLevelCost, LessonClose),
                    new(classroom(1), "LessonPanel/BuildPage/Build", ShopBase.ShopList[1].GetUnlockCost, LessonClose),
                    new(
                        enrollment,
                        "EnrollmentPanel/Beds/upgrade",
                        ParkingBase.Instance.GetUpgradeParkingCost,
                        "EnrollmentPanel/Paper/Close"
                    ),
                    new(
                        enrollment,
                        "EnrollmentPanel/Intake/upgrade",
                        ParkingBase.Instance.GetUpgradeAdvertiseCost,
                        "EnrollmentPanel/Paper/Close"
                    ),
                    new(station, "Speed/upgrade", Train.Instance.GetUpgradeSpeedLevelCost, "TrainPanel/Close"),
                    new(station, "Cabins/upgrade", Train.Instance.GetUpgradeCabinNumCost, "TrainPanel/Close"),
                    new(
                        headmaster,
                        "HeadmasterPanel/Open",
                        ShopBase.ShopList[2].GetUnlockCost,
                        "HeadmasterPanel/Close"
                    ),
                    new(portals, "Build/build", Portal.PortalList[0].GetUnlockCost, "PortalPanel/Close"),
                    new(portals, "Portal1/upgrade", Portal.PortalList[0].GetUpgradeCost, "PortalPanel/Close"),
                ];
                game.SeeFollowTheWallet(buttons);
                Assert.Equal((3, 1, 2), (ShopBase.HasUnlockNum, Portal.HasUnlockNum, Portal.PortalList[0].GetLevel()));
            },
            School
        );
}
