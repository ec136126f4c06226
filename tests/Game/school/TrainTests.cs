using Varnholt.Scenes;
using static Student.StudentState;

namespace Varnholt.Tests;

public class TrainTests
{
    static Train Train => Train.Instance;
    static ParkingBase Beds => ParkingBase.Instance;

    /// <summary>Two frames at the window's rate: a train is called in the frame after its wait is over, and leaves idle in the next.</summary>
    const double FrameLag = 2.0 / 60;

    /// <summary>The train's levels, the intake's, and every teacher of a classroom with the quickest exams, leaving no money.</summary>
    static void Buy(int speed, int cabins, int intake = 1, ShopBase? staffed = null)
    {
        Wallet.AddMoney(1e12, true);
        while (Train.GetCurrentSpeedLevel() < speed && Train.UpgradeSpeedLevel()) { }
        while (Train.GetCurrentCabinNum() < cabins && Train.UpgradeCabinNum()) { }
        while (Beds.GetAdvertiseLevel() < intake && Beds.UpgradeAdvertiseLevel()) { }
        while (staffed is not null && (staffed.UpgradeEmployeeNum(false) || staffed.UpgradeEfficiencyLevel())) { }
        Wallet.CostMoney(Wallet.Money);
    }

    // Five cabins stop no longer than one, as each has its own door; the top intake's six a door stop longest, and
    // still leave the shortest wait time for the run in and out.
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(11, 1, 1)]
    [InlineData(1, 5, 1)]
    [InlineData(6, 5, 1)]
    [InlineData(11, 5, 1)]
    [InlineData(11, 5, 5)]
    public void Each_speed_level_brings_a_train_every_wait_that_it_shows(int speed, int cabins, int intake) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Buy(speed, cabins, intake);
                var calls = new List<double>();
                bool wasComing = false;
                while (calls.Count < 5)
                {
                    game.Frames();
                    bool coming = TrainController.Instance.trainAnimator.IsIn(TrainRig.Coming);
                    if (coming && !wasComing)
                        calls.Add(Clock.Time);
                    wasComing = coming;
                }
                float wait = Train.GetCurrentWaitTime();
                // The first train came at the level before.
                foreach (var gap in calls.Zip(calls.Skip(1), (before, after) => after - before).Skip(1))
                    Assert.InRange(gap, wait, wait + FrameLag);
                Assert.Equal(wait, Train.GetSecondsBetweenTrains());
            },
            new() { School = true }
        );

    /// <summary>
    /// What came of some minutes' play: the students let in a minute, the fees a minute, and the share of the time in
    /// which every bed was taken.
    /// </summary>
    sealed record Flow(double Students, double Pay, double BedsFull);

    /// <summary>
    /// Plays on, in frames long enough for minutes to take moments, and counts the students let into the dormitory, who
    /// then take a bed or, with none left, the stair down.
    /// </summary>
    static Flow Play(Driver game, double minutes)
    {
        const double Frame = 0.05;
        var states = new Dictionary<Student, Student.StudentState>();
        var (admitted, full, pay, frames) = (0, 0, -Wallet.Money, (int)(minutes * 60 / Frame));
        for (int frame = 0; frame < frames; frame++)
        {
            game.Tick(Frame);
            full += StudentManager.Instance.isDomitoryFull() ? 1 : 0;
            foreach (var student in StudentManager.Instance.GetAllStudents())
            {
                var state = student.currentState;
                bool settles = state is DomitoryBedWait or DomitoryUndergroundDelay;
                if (settles && states.GetValueOrDefault(student) != state && !student.comingFromAd)
                    admitted++;
                states[student] = state;
            }
        }
        return new(admitted / minutes, (pay + Wallet.Money) / minutes, (double)full / frames);
    }

    // A dormitory with a bed, or the stair down, for everyone whom the trains bring.
    [Fact]
    public void With_beds_to_spare_each_speed_level_brings_more_students_and_every_sign_says_how_many()
    {
        var comes = new List<double>();
        foreach (int speed in new[] { 1, 6, 11 })
            Sandbox.Play(
                game =>
                {
                    game.Boot();
                    Beds.config.base_count = 300;
                    DomitoryController.Instance.UpdateRooms();
                    Buy(speed, cabins: 1);
                    game.FastForward(30);
                    var flow = Play(game, minutes: 4);
                    Assert.Equal(0, flow.BedsFull);
                    double perMinute = flow.Students;
                    comes.Add(perMinute);
                    Assert.InRange(Train.GetPerMinComeStudents(), perMinute - 1, perMinute + 1);

                    string shown = GameConfig.GetTranslation("per_min", $"{Train.GetPerMinComeStudents()}");
                    Assert.Equal(shown, TrainClickArea.Instance.trainLevelLabel.Text);
                    GameCanvasManager.Instance.OpenTrainPanel();
                    game.Wait(0.5);
                    Assert.Equal(shown, TrainPanelController.Instance.trainPanel.Attr3Value.Text);
                    game.Escape();
                    game.Wait(0.5);
                    GameCanvasManager.Instance.OpenEnrollmentPanel();
                    game.Wait(0.5);
                    Assert.Equal(shown, EnrollmentPanelController.Instance.enrollmentPanel.Item2ScrollBarText.Text);
                },
                new() { School = true }
            );
        Assert.True(comes[0] < comes[1] && comes[1] < comes[2], string.Join(", ", comes));
    }

    // The new school's twelve beds, which the first trains fill, and a classroom whose teachers keep up with them, so
    // that the beds hold the school back. A train that comes sooner or brings more meets the crowded queue more often
    // and then brings a third of its load, which must cost the school nothing. Each student pays one fee in the one
    // classroom, so the pay counts the students who came through, to the grain of a quarter of an hour's fees.
    [Fact]
    public void With_every_bed_taken_no_speed_level_or_cabin_makes_the_school_earn_less()
    {
        var pay = new List<(string Levels, double AMinute)>();
        foreach (var (speed, cabins) in new[] { (1, 1), (11, 1), (11, 5) })
            Sandbox.Play(
                game =>
                {
                    game.Boot();
                    Buy(speed, cabins, staffed: ShopBase.ShopList[0]);
                    game.FastForward(180);
                    var flow = Play(game, minutes: 15);
                    Assert.True(flow.BedsFull > 0.8, $"{flow}");
                    pay.Add(($"speed {speed}, {cabins} cabins", flow.Pay));
                },
                new() { School = true }
            );
        Assert.All(pay, levels => Assert.True(levels.AMinute >= pay[0].AMinute * 0.97, string.Join("; ", pay)));
    }
}
