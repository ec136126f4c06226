/*
 * Checks the headmaster's statistics panel: what its rows and totals show, how they follow the
 * school, and when the guide keeps the panel shut. The tests open it through GameCanvasManager, as
 * the school does, and read the figures from the StatsPanel on the controller's owner. They also
 * check the commands sent to the guide and the click that is reported.
 */
using static NewGuideHelper;

namespace Varnholt.Tests;

public class StatsPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    static StatsPanel View => StatsPanelController.Instance.Owner.Require<StatsPanel>();

    /// <summary>
    /// One pair for each classroom row, in the order of the rows: whether it bears the mark for the
    /// highest profit and the one for the lowest.
    /// </summary>
    static (bool Best, bool Least)[] Marks() =>
        [.. View.attributeLessonItems.Select(row => (row.HighProfit.Active, row.LowProfit.Active))];

    [Fact]
    public void The_headmaster_opens_his_statistics_which_follow_the_school_each_second() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                List<Command> heard = [];
                ReceiveCommandDelegate += heard.Add;
                GameCanvasManager.Instance.OpenPresidentPanel();
                game.Wait(0.5);
                Assert.True(StatsPanelController.Instance.IsPanelOpening());
                Assert.Single(Reported.Named("game_headmaster_click"));
                // A lone classroom is marked best and not also least.
                Assert.Equal([(true, false)], Marks());

                var (first, second) = (ShopBase.ShopList[0], ShopBase.ShopList[1]);
                second.Unlock(forced: true);
                // Two more teachers on top of the one that comes with the classroom give the 3 of
                // 5 read below.
                second.UpgradeEmployeeNum(forced: true);
                second.UpgradeEmployeeNum(forced: true);
                // Measured before the panel's next refresh, so it is still the height with one
                // row.
                float oneRow = View.layoutGroup.Height;
                // The panel refreshes each second, so the new classroom shows only after a little
                // more than that.
                game.Wait(1.1);
                Assert.Equal(2, View.GetGridNum());
                Assert.True(View.layoutGroup.Height > 1.8f * oneRow);
                Assert.Equal("3/5", View.attributeLessonItems[1].TeacherNumValue.Text);
                // The figure stands in the item's Name and its caption in Value, and the figure is
                // the sum over both classrooms.
                Assert.Equal(
                    Tools.ConvertToReadableString(
                        first.GetProductSellValueWithAllBouns() + second.GetProductSellValueWithAllBouns(),
                        "0.00"
                    ),
                    View.attributeItems[0].Name.Text
                );
                Assert.Equal("Fees per student", View.attributeItems[0].Value.Text);
                bool secondPaysMore =
                    second.GetProductSellValueWithAllBouns() > first.GetProductSellValueWithAllBouns();
                // The marks depend on what the two classrooms pay, so the expected pairs are
                // worked out from the same values; on a tie the first row is expected to be best.
                Assert.Equal(secondPaysMore ? [(false, true), (true, false)] : [(true, false), (false, true)], Marks());

                game.Tap("SchoolStats/Close");
                game.Wait(0.3);
                Assert.False(StatsPanelController.Instance.IsPanelOpening());
                // The listener was added before the panel opened, so these two commands are all
                // that the whole visit sent.
                Assert.Equal([Command.OnOpenPresidentPanel, Command.OnClosePresidentPanel], heard);
            },
            School
        );

    [Fact]
    public void While_the_guide_leads_to_another_building_the_headmasters_door_stays_shut() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var isolated = false;
                UserGuideController.IsolateSceneObject(IsolateSceneObjectType.Lesson, () => isolated = true);
                GameCanvasManager.Instance.OpenPresidentPanel();
                game.Wait(0.6);
                // Shows that the guide's isolation took effect, so the shut panel below can be put
                // down to it.
                Assert.True(isolated);
                Assert.False(StatsPanelController.Instance.IsPanelOpening());
                Assert.Empty(Reported.Named("game_headmaster_click"));
                Assert.False(GameCanvasManager.Instance.canTrainPanelOpen);

                // Leading to the headmaster instead opens his door, and the single report below
                // shows that the refused try was not counted.
                UserGuideController.IsolateSceneObject(IsolateSceneObjectType.President);
                GameCanvasManager.Instance.OpenPresidentPanel();
                game.Wait(0.5);
                Assert.True(StatsPanelController.Instance.IsPanelOpening());
                Assert.Single(Reported.Named("game_headmaster_click"));
                game.Escape();
                game.Wait(0.5);

                // Ends the isolation, after which the station's panel, also barred before, opens
                // again.
                UserGuideController.EnableSceneOpenPanel();
                GameCanvasManager.Instance.OpenTrainPanel();
                game.Wait(0.5);
                Assert.True(TrainPanelController.Instance.IsPanelOpening());
            },
            School
        );
}
