namespace Varnholt.Tests;

public class BedsFullNoticeTests
{
    static readonly PlayOptions School = new() { School = true };

    static bool Shown => BedsCountController.Instance.Owner.Require<BedsFullNotice>().IsShown;

    [Fact]
    public void The_dormitory_says_so_while_every_bed_is_taken_and_students_wait_and_not_once_they_are_let_in() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FastForward(5);
                Assert.False(Shown);

                // The first trains bring more than the first beds hold.
                game.FastForward(120);
                Assert.True(DomitoryQueue.Instance.BedsHoldBack);
                Assert.True(Shown);

                // No more trains, and room for everyone who waits.
                Train.Instance.StopComingTrain();
                while (DomitoryQueue.Instance.QueueLength > 0 && !ParkingBase.Instance.isReachMaxParkingLevel())
                {
                    var next = Targets
                        .Find($"Build{ParkingBase.Instance.GetParkingSpotNum()}")
                        .Require<DormitoryButton>();
                    Wallet.AddMoney(ParkingBase.Instance.GetUpgradeParkingCost(), true);
                    next.OnClick();
                }
                Assert.Equal(0, DomitoryQueue.Instance.QueueLength);
                game.FastForward(2);
                Assert.True(Shown, "it stays a moment, so that one student let in does not make it blink");
                game.FastForward(5);
                Assert.False(Shown);
            },
            School
        );
}
