/*
 * Covers the enrollment window, which opens from a tap on the dormitory and sells beds and train
 * intake. Fullness is a plain calculation and is checked without a game. The played test follows
 * one visit: open the window, buy beds, buy intake, hold the bed button to the top level and
 * close. After each purchase the window is compared with the ParkingBase, the dormitory building
 * and the Train that hold the real values.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class EnrollmentPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    static EnrollmentPanelController Panel => EnrollmentPanelController.Instance;
    static ParkingBase Beds => ParkingBase.Instance;

    /// <summary>
    /// One student in 3 beds is 33.3 per cent and gives 33, while 7 of 20 and 30 of 30 come out
    /// even at 35 and 100.
    /// </summary>
    [Theory, InlineData(7, 20, 35), InlineData(1, 3, 33), InlineData(0, 6, 0), InlineData(30, 30, 100)]
    public void Fullness_is_truncated_to_a_whole_per_cent(int students, int beds, int percent) =>
        Assert.Equal(percent, EnrollmentPanelController.Fullness(students, beds));

    [Fact]
    public void A_tap_on_the_dormitory_sells_beds_that_grow_it_and_the_top_level_takes_the_button_away() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddMoney(1e12, true);
                // The camera is moved to the dormitory first so that the tap lands on it.
                game.LookAt(SchoolPlan.Dormitory.Centre, SchoolCamera.OpeningSize);
                game.Tap("DormitoryTap");
                game.Wait(0.5);
                Assert.True(Panel.IsPanelOpening());
                var dormitory = DomitoryController.Instance;
                int beds = Beds.GetParkingSpotNum();
                int stage = dormitory.buildingConfig.CurrentLevel;
                game.Tap("EnrollmentPanel/Beds/upgrade");
                game.Tap("EnrollmentPanel/Beds/upgrade");
                Assert.True(Beds.GetParkingSpotNum() > beds);
                // The building's stage must match the one StageFor gives for the new bed count.
                // The two taps also have to cross a stage boundary, or the inequality below fails.
                Assert.Equal(
                    DomitoryController.StageFor(Beds.GetParkingSpotNum()),
                    dormitory.buildingConfig.CurrentLevel
                );
                Assert.NotEqual(stage, dormitory.buildingConfig.CurrentLevel);
                Assert.True(game.Sees($"{Beds.GetParkingSpotNum()}"));

                // One intake, the train's, the same at the station as here, and a level puts a student more in a cabin.
                var (station, intake) = (
                    TrainClickArea.Instance.trainLevelLabel,
                    Panel.enrollmentPanel.Item2ScrollBarText
                );
                Assert.Equal(station.Text, intake.Text);
                Assert.True(game.Sees(intake.Text));
                // Both figures are read before the upgrade, as the baseline for the comparison
                // after it.
                int perMinute = Train.Instance.GetPerMinComeStudents();
                int perCabin = Train.Instance.GetPerCabinStudentNum();
                game.Tap("EnrollmentPanel/Intake/upgrade");
                Assert.Equal(perCabin + 1, Train.Instance.GetPerCabinStudentNum());
                // The intake per minute must grow at least in step with the cabin: 60 a minute at
                // 5 per cabin would have to reach 72. Multiplying first means the integer division
                // drops only the final fraction.
                Assert.True(Train.Instance.GetPerMinComeStudents() >= perMinute * (perCabin + 1) / perCabin);
                Assert.Equal(station.Text, intake.Text);
                Assert.Contains($"{Train.Instance.GetPerMinComeStudents()}", intake.Text);

                // Holding the button repeats the purchase, and three seconds must be enough to
                // reach the top level.
                game.Hold("EnrollmentPanel/Beds/upgrade", 3);
                Assert.True(Beds.isReachMaxParkingLevel());
                Assert.False(Panel.enrollmentPanel.Item1UpgradeButton.Active);

                game.Tap("EnrollmentPanel/Paper/Close");
                game.Wait(0.5);
                Assert.False(Panel.IsPanelOpening());
            },
            School
        );
}
