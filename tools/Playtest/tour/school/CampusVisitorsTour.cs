using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The headmaster at his office by the main door, and the mystery visitor landing on its lawn, its window and its
/// reward, in the school itself. It pictures nothing unless the school is booted (--game school).
/// </summary>
sealed class CampusVisitorsTour : SchoolTour
{
    static VipController Visitor => VipController.Instance;

    protected override void Walk()
    {
        Game.Boot();
        Game.LookAt(SchoolPlan.Headmaster.Centre, 14);
        ShotAfter(1, "headmaster");
        Game.LookAt(SchoolPlan.MainDoor.Centre, 40);
        ShotAfter(0.5, "main-door");

        Game.LookAt(SchoolPlan.VisitorLawn.Centre, 22);
        Shot("lawn");
        for (double giveUp = Clock.Time + 900; Visitor.status != VipController.Status.cash && Clock.Time < giveUp; )
            Game.Tick(0.5);
        ShotAfter(2.5, "visitor-coming");
        ShotAfter(4, "visitor-moored");
        Tap("Visitor/Landing", "visitor-window");
        Tap("RewardWindow/Play", "video", after: 2);
        Game.WaitUntil(() => Visitor.status == VipController.Status.idle);
        ShotAfter(0.3, "reward-flying");
        ShotAfter(2, "visitor-leaving");
    }
}
