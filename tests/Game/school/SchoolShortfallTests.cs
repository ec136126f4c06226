/*
 * Tests the school's buying buttons from one table, Buttons, which gives for each button how to
 * open its place, its path, price and close button, the sum to put in the wallet, the message
 * expected and the figure that a purchase would change. The two theories take names from the table
 * and pass the matching entry to shared checks on the driver. A last test covers the purchase that
 * empties the wallet. The messages state price less balance: 2000 with 880 in hand gives 1.12K.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>
/// Every grey button of the school that sells says, when tapped, what it lacks: how much more money, or what must come
/// first. Each lights the frame after the wallet holds its price, and greys the frame after it does not.
/// </summary>
public class SchoolShortfallTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// A property and not a field, because the static table may be built before any game has
    /// booted. Its functions reach the shop only when called, in the game then running. The same
    /// goes for Beds.
    /// </summary>
    static ShopBase Botany => ShopBase.ShopList[0];
    static ParkingBase Beds => ParkingBase.Instance;

    /// <summary>
    /// Paths start with the panel's name because several panels have a button called Close.
    /// </summary>
    const string LessonClose = "LessonPanel/Paper/Close";
    const string EnrollmentClose = "EnrollmentPanel/Paper/Close";
    const string StationClose = "TrainPanel/Close";
    const string HeadmasterClose = "HeadmasterPanel/Close";
    const string PortalClose = "PortalPanel/Close";

    /// <summary>
    /// Returns the opener in place of opening at once, so that the table can hold it until a game
    /// runs. The index counts from zero: 0 is the classroom already open, 1 the next one to build.
    /// </summary>
    static Action<Driver> Classroom(int index) => _ => GameCanvasManager.Instance.OpenLessonPanel(index);

    static void Enrollment(Driver game) => GameCanvasManager.Instance.OpenEnrollmentPanel();

    static void Station(Driver game) => GameCanvasManager.Instance.OpenTrainPanel();

    /// <summary>
    /// Opens on the page of classrooms, where Open#1 in the table is the next room and Open#2 the
    /// one that must wait for it.
    /// </summary>
    static void Headmaster(Driver game) => PresidentAndAttributeController.Instance.OpenPanelPresident();

    /// <summary>The portal panel, with the first <paramref name="built"/> portals standing.</summary>
    static Action<Driver> Portals(int built) =>
        _ =>
        {
            // Forced, so that portals can be put up without money. With one standing, the next
            // lacks only its price; with two, the classrooms set the limit and even 1e6 does not
            // help.
            foreach (var portal in Portal.PortalList.Take(built))
                portal.Unlock(forced: true);
            // Brings the buildings into line with the portals just unlocked, before the panel is
            // shown.
            TeleportsManager.Instance.UpdateBuildingConfig();
            PortalPanelController.Instance.Show(0);
        };

    /// <summary>The early city screen, on the page of the next city.</summary>
    static void EarlyCities(Driver game)
    {
        CityPanelController.Instance.Show();
        // Pages count from zero, so page 1 is the city after the first. Its price of 300e9 is so
        // large that the 880 in hand vanishes in rounding and the message still says 300.00B.
        CityPanelController.Instance.MoveToPage(1);
    }

    /// <summary>
    /// The table's entry here is paid in diamonds: the price is 10 and 3 are held, so 7 are
    /// missing.
    /// </summary>
    static void Research(Driver game) => DiamondUpgradePanelController.Instance.Show();

    /// <summary>
    /// The build buttons stand in the scene itself and not in a panel, so the camera has to be
    /// turned to them. That is also why their entries have no close button.
    /// </summary>
    static void Dormitory(Driver game) => game.LookAt(SchoolPlan.Dormitory.Centre, SchoolCamera.OpeningSize);

    /// <summary>The prices are those of a new school, as its data sets them.</summary>
    static readonly Dictionary<string, GreyButton> Buttons = new()
    {
        ["a lesson level"] = new(
            Classroom(0),
            "LessonPanel/LessonLevel/upgrade",
            20,
            LessonClose,
            3,
            "You need 17.00 more to upgrade this",
            () => Botany.GetCurrentProductLevel()
        ),
        ["a teacher"] = new(
            Classroom(0),
            "LessonPanel/HireTeacher/upgrade",
            1000,
            LessonClose,
            3,
            "You need 997.00 more to upgrade this",
            () => Botany.GetCurrentEmployeeNum()
        ),
        ["a salary"] = new(
            Classroom(0),
            "LessonPanel/Salary/upgrade",
            40,
            LessonClose,
            3,
            "You need 37.00 more to upgrade this",
            () => Botany.GetCurrentEfficiencyLevel()
        ),
        ["the second classroom"] = new(
            Classroom(1),
            "LessonPanel/BuildPage/Build",
            2000,
            LessonClose,
            880,
            "You need 1.12K more to build this",
            () => ShopBase.HasUnlockNum
        ),
        ["beds"] = new(
            Enrollment,
            "EnrollmentPanel/Beds/upgrade",
            50,
            EnrollmentClose,
            3,
            "You need 47.00 more to upgrade this",
            () => Beds.GetCurrentParkingLevel()
        ),
        ["the intake"] = new(
            Enrollment,
            "EnrollmentPanel/Intake/upgrade",
            102,
            EnrollmentClose,
            3,
            "You need 99.00 more to upgrade this",
            () => Beds.GetAdvertiseLevel()
        ),
        ["the train's speed"] = new(
            Station,
            "Speed/upgrade",
            80,
            StationClose,
            3,
            "You need 77.00 more to upgrade this",
            () => Train.Instance.GetCurrentSpeedLevel()
        ),
        ["a cabin"] = new(
            Station,
            "Cabins/upgrade",
            150,
            StationClose,
            3,
            "You need 147.00 more to upgrade this",
            () => Train.Instance.GetCurrentCabinNum()
        ),
        ["the headmaster's next room"] = new(
            Headmaster,
            "HeadmasterPanel/Open#1",
            2000,
            HeadmasterClose,
            880,
            "You need 1.12K more to build this",
            () => ShopBase.HasUnlockNum
        ),
        ["the headmaster's room after it"] = new(
            Headmaster,
            "HeadmasterPanel/Open#2",
            150000,
            HeadmasterClose,
            1e6,
            "Build the previous room first",
            () => ShopBase.HasUnlockNum,
            Lights.Later
        ),
        ["a portal's level"] = new(
            Portals(1),
            "Portal1/upgrade",
            50,
            PortalClose,
            3,
            "You need 47.00 more to upgrade this",
            () => Portal.PortalList[0].GetLevel()
        ),
        ["the second portal"] = new(
            Portals(1),
            "Build/build",
            5000,
            PortalClose,
            880,
            "You need 4.12K more to build this",
            () => Portal.HasUnlockNum
        ),
        ["a portal more than the classrooms allow"] = new(
            Portals(2),
            "Build/build",
            60000,
            PortalClose,
            1e6,
            "Open Art Studio to build another portal.",
            () => Portal.HasUnlockNum,
            Lights.Later
        ),
        ["the dormitory's next room"] = new(
            Dormitory,
            "Build12",
            50,
            null,
            3,
            "You need 47.00 more to build this",
            () => Beds.GetCurrentParkingLevel()
        ),
        ["the dormitory's room after it"] = new(
            Dormitory,
            "Build18",
            50,
            null,
            1e6,
            "Build the previous room first",
            () => Beds.GetCurrentParkingLevel(),
            Lights.Later
        ),
        ["the next city"] = new(
            EarlyCities,
            "EarlyCityPanel/Unlock",
            300e9,
            null,
            880,
            "You need 300.00B more to move here",
            () => RenovationData.Instance.HasUnlockCityNum,
            Lights.EverySecond
        ),
        ["a research level"] = new(
            Research,
            "Research/Research#1",
            10,
            "ResearchPanel/Close",
            3,
            "You need <sprite name=\"diamond\">7 more to upgrade this",
            () => DiamondUpgradeData.Instance.GetCurrentLevel(0),
            Pays: Pays.Diamonds
        ),
    };

    /// <summary>
    /// The theories get names and not entries, since an entry holds functions, which the test
    /// runner cannot serialise. A new entry in the table joins the test without further change.
    /// </summary>
    public static TheoryData<string> All => [.. Buttons.Keys];

    public static TheoryData<string> FollowingTheWallet => GreyButtons.FollowingTheWallet(Buttons);

    [Theory, MemberData(nameof(All))]
    public void A_tap_on_a_grey_button_says_what_it_lacks_and_buys_nothing(string button) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Entries marked Lights.Later with 1e6 in the wallet could pay, as for the 150000
                // room, so their message must name the missing step and not a sum.
                game.SeeSayWhatItLacks(Buttons[button]);
            },
            School
        );

    /// <summary>
    /// The money moves with every exam and every coin that lands, between the panels' refreshes once a second. At
    /// moments spread over more than a second, the button lights the frame after the wallet holds its price and greys
    /// the frame after it does not, and a tap then buys.
    /// </summary>
    [Theory, MemberData(nameof(FollowingTheWallet))]
    public void A_money_button_lights_as_the_money_reaches_its_price_and_greys_as_it_falls_short(string button) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The entry is looked up by name again here, and its functions run against the
                // game booted above.
                game.SeeFollowTheWallet(Buttons[button]);
            },
            School
        );

    /// <summary>The last level that the money pays for leaves the button grey, and that tap is no refusal.</summary>
    [Fact]
    public void The_tap_that_spends_the_last_coin_says_nothing() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Tap("ClassroomTap1");
                Wallet.ClearMoney();
                // Exactly the price of the second teacher as the table gives it, so the purchase
                // leaves nothing.
                Wallet.AddMoney(1000, true);
                // Gives the open panel more than one refresh period to take up the new balance
                // before the tap.
                game.Wait(1.1);
                game.Tap("LessonPanel/HireTeacher/upgrade");
                Assert.Equal((2, 0.0), (Botany.GetCurrentEmployeeNum(), Wallet.Money));
                // The button turns grey the frame after the money is gone, so a message wrongly
                // set off by that change would be open by now.
                game.Frames(2);
                Assert.False(NoADHintPanel.Instance.IsPanelOpening());
            },
            School
        );
}
