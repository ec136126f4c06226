using Varnholt.Scenes;

namespace Varnholt.Tests;

public class BedsFullNoticeTests
{
    static bool Shown => BedsCountController.Instance.Owner.Require<BedsFullNotice>().IsShown;

    static Element HudTag => Stage.Find<BedsFullTag>()!.tag;

    static Label Station => TrainClickArea.Instance.trainLevelLabel;

    static EnrollmentPanel Office => EnrollmentPanelController.Instance.enrollmentPanel;

    static Label Intake => Office.Item2ScrollBarText;

    static string BedsFull => GameConfig.GetTranslation("hud_limit_beds");

    /// <summary>Whether the dormitory's counter, under its notice, is inside the window.</summary>
    static bool DormitoryInView()
    {
        var pixel = Camera.Main!.WorldToScreen(BedsCountController.Instance.Owner.Position).AsVector2();
        return new Rect(Vector2.Zero, Screen.Size).Contains(pixel);
    }

    /// <summary>A student off the train reaches the dormitory's door now, where the walk from the platform ends.</summary>
    static void ComesToTheDoor()
    {
        var student = StudentManager.Instance.NewStudent(isFromShip: false);
        var door = DomitoryQueue.Instance.queueEntryPoint;
        (student.LastEndPoint, student.Owner.Position) = (door, door.Position);
        student.ProcessState(Student.StudentState.DomitoryQueueEntrace);
    }

    /// <summary>Where every button of the HUD that a tap can reach answers, by name.</summary>
    static Dictionary<string, Vector2?> HudButtons() =>
        Targets
            .Tappable()
            .Where(node => node.Path.Contains("SchoolHud") && node != HudTag)
            .ToDictionary(node => node.Path, Targets.Reach);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_dormitory_and_the_hud_say_so_while_every_bed_is_taken_and_students_wait_and_not_once_they_are_let_in(
        int width,
        int height
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FastForward(5);
                Assert.False(Shown);
                Assert.False(HudTag.ActiveInHierarchy);
                var buttons = HudButtons();

                // The first trains bring more than the first beds hold.
                game.FastForward(120);
                Assert.True(DomitoryQueue.Instance.BedsHoldBack);
                Assert.True(Shown);
                Assert.True(HudTag.ActiveInHierarchy);
                Assert.Equal(buttons, HudButtons());
                // So does every figure of the intake, as a faster or fuller train would bring nobody more.
                game.Wait(1.1);
                Assert.Equal(BedsFull, Station.Text);
                GameCanvasManager.Instance.OpenTrainPanel();
                game.Wait(0.5);
                Assert.Equal(BedsFull, TrainPanelController.Instance.trainPanel.Attr3Value.Text);
                game.Escape();
                game.Wait(0.5);

                // In a phone's window the dormitory is out of view; a tap on the HUD's word of it opens the dormitory's
                // panel, which sells the beds, as a tap on the dormitory does.
                Assert.Equal(width < height, !DormitoryInView());
                game.Tap("SchoolHud/BedsFull");
                game.Wait(0.5);
                Assert.True(EnrollmentPanelController.Instance.IsPanelOpening());
                Assert.Equal(BedsFull, Intake.Text);

                // No more trains, and room for everyone who waits, bought while the panel stays open.
                Train.Instance.StopComingTrain();
                while (DomitoryQueue.Instance.QueueLength > 0 && !ParkingBase.Instance.isReachMaxParkingLevel())
                {
                    var next = Targets
                        .Find($"Build{ParkingBase.Instance.GetParkingSpotNum()}")
                        .Require<DormitoryButton>();
                    Wallet.AddMoney(ParkingBase.Instance.GetUpgradeParkingCost(), true);
                    next.OnClick();
                }
                // Beds that take in everyone waiting end the notice there and then.
                Assert.Equal(0, DomitoryQueue.Instance.QueueLength);
                game.Frames();
                Assert.False(Shown);
                Assert.False(HudTag.ActiveInHierarchy);

                // With the trains back, the station and the office say again what they bring: the first train, one
                // cabin of two students every nine seconds, 13 a minute.
                Train.Instance.is_set_wait_time_infinity = false;
                game.Wait(1.1);
                string firstTrain = GameConfig.GetTranslation("per_min", "13");
                Assert.Equal((firstTrain, firstTrain), (Station.Text, Intake.Text));
                game.Tap("EnrollmentPanel/Paper/Close");
                game.Wait(0.5);
                Assert.False(EnrollmentPanelController.Instance.IsPanelOpening());
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );

    // The first trains fill the twelve beds and keep a queue at the door. Six beds more, bought in the office, take in
    // the few that one cabin leaves waiting, or six of the fourteen that five cabins bring. Where they take in everyone,
    // a queue held back again at once after them waits its seconds, as any queue does, before the notice comes back.
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void Beds_that_take_in_everyone_waiting_end_the_notice_at_once_and_fewer_keep_it(int cabins, bool allIn) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddMoney(1e12, true);
                while (Train.Instance.GetCurrentCabinNum() < cabins && Train.Instance.UpgradeCabinNum()) { }
                Wallet.CostMoney(Wallet.Money);
                game.FastForward(120);
                GameCanvasManager.Instance.OpenEnrollmentPanel();
                game.Wait(1.1);
                Assert.True(Shown);
                Assert.Equal(BedsFull, Intake.Text);

                Wallet.AddMoney(ParkingBase.Instance.GetUpgradeParkingCost(), true);
                game.Tap("EnrollmentPanel/Beds/upgrade");
                game.Frames();
                var (beds, taken) = (
                    ParkingBase.Instance.GetParkingSpotNum(),
                    StudentManager.Instance.domitoryStudentsCount
                );
                Assert.Equal(18, beds);
                Assert.Equal(allIn, DomitoryQueue.Instance.QueueLength == 0 && taken < beds);
                Assert.Equal(!allIn, Shown);
                Assert.Equal(!allIn, HudTag.ActiveInHierarchy);
                string intake = allIn ? Train.Instance.PerMinuteText() : BedsFull;
                Assert.Equal((intake, intake), (Intake.Text, Station.Text));
                Assert.Equal($"{EnrollmentPanelController.Fullness(taken, beds)}%", Office.PercentValue.Text);
                if (!allIn)
                    return;

                // One more than the beds left reach the door straight after.
                for (int student = taken; student <= beds; student++)
                    ComesToTheDoor();
                Assert.True(DomitoryQueue.Instance.BedsHoldBack);
                double heldSince = Clock.Time;
                game.WaitUntil(() => Shown, withinSeconds: 5);
                double after = Clock.Time - heldSince;
                Assert.True(
                    after is >= 2.5 and <= 3.1,
                    $"the notice came back {after:0.00} s after the queue was held back again"
                );
                Assert.True(DomitoryQueue.Instance.BedsHoldBack);
            },
            new() { School = true }
        );

    // Twelve beds that the first trains keep full for a quarter of an hour: now and then the queue runs out, and a bed
    // comes free for a moment before the next train fills it. The notice waits such moments out, and goes only once
    // nobody has waited at the door for some seconds.
    [Fact]
    public void In_a_dormitory_kept_full_the_notice_stays_up_while_single_beds_free_and_fill() =>
        Sandbox.Play(
            game =>
            {
                const double Frame = 0.05;
                game.Boot();
                double? emptySince = null;
                bool bedCameFree = false;
                int freeBedsFilled = 0;
                for (int frame = 0; frame < 15 * 60 / Frame; frame++)
                {
                    game.Tick(Frame);
                    if (DomitoryQueue.Instance.BedsHoldBack)
                    {
                        freeBedsFilled += Shown && bedCameFree ? 1 : 0;
                        (emptySince, bedCameFree) = (null, false);
                    }
                    else if (Shown)
                    {
                        emptySince ??= Clock.Time;
                        bedCameFree |= !StudentManager.Instance.isDomitoryFull();
                    }
                    else if (emptySince is { } since)
                    {
                        Assert.True(
                            Clock.Time - since >= 4,
                            $"the notice went {Clock.Time - since:0.00} s after the queue emptied"
                        );
                        (emptySince, bedCameFree) = (null, false);
                    }
                }
                Assert.True(freeBedsFilled > 0, "no bed came free and filled again while the notice was up");
            },
            new() { School = true }
        );
}
