/*
 * Walks through the headmaster's panel as a player would: it opens the classroom page, buys the
 * second classroom, switches to the statistics page and back, and closes the panel. The controller
 * opens the panel, the view found on its owner supplies the rows and pages to inspect, and
 * ShopBase and Wallet show whether the purchase really happened. The waits between steps leave
 * time for slides and for the panel's refresh.
 */
namespace Varnholt.Tests;

public class PresidentAndAttributeControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Looked up anew on each use, through the controller of the game now running.
    /// </summary>
    static PresidentAndAttributePanel View =>
        PresidentAndAttributeController.Instance.Owner.Require<PresidentAndAttributePanel>();

    [Fact]
    public void Classrooms_open_in_turn_for_their_price_and_the_statistics_page_follows() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var panel = PresidentAndAttributeController.Instance;
                var second = ShopBase.ShopList[1];
                panel.OpenPanelPresident();
                game.Wait(0.5);
                var rows = View.PresidentScrollItemList;
                Assert.Equal(ShopBase.ShopList.Count, rows.Length);
                // An open classroom shows its picture in place of the button. The next one lacks
                // only money, and the one after it names the previous room as the obstacle.
                Assert.Equal((false, true), (rows[0].UnlockBtn.Active, rows[0].UnlockedImg.Active));
                Assert.False(rows[1].UnlockBtn.Interactable);
                Assert.Equal(GameConfig.GetTranslation("unlock_previous"), rows[2].Desc.Text);
                Assert.False(rows[2].UnlockBtn.Interactable);

                // Pays in exactly the price, so the purchase must bring the wallet back to 0.
                Wallet.AddMoney(second.GetUnlockCost(), isShow: true);
                // A little over a second, so that a refresh made once a second falls within the
                // wait.
                game.Wait(1.1);
                Assert.True(rows[1].UnlockBtn.Interactable);
                game.Tap("HeadmasterPanel/Open");
                Assert.True(second.IsUnlocked());
                // Lesson ids count from zero like ShopList, so id 1 is the classroom just bought.
                Assert.True(LessonsController.Instance.getLessonById(1)!.Owner.ActiveInHierarchy);
                Assert.Equal(0, Wallet.Money);
                Assert.Equal((false, true), (rows[1].UnlockBtn.Active, rows[1].UnlockedImg.Active));
                game.Wait(1.1);
                Assert.Equal(GameCanvasManager.GetClassroomDesc(2), rows[2].Desc.Text);

                game.Tap("StatsTab");
                game.Wait(0.5);
                Assert.Equal((false, true), (View.PresidentTabOn.Active, View.AttributeTabOn.Active));
                // The page on show rests at X 0 and the other is parked to the left by Aside.
                Assert.Equal(0, View.AttributeArea.AnchoredPosition.X, 0.01f);
                Assert.Equal(-PresidentAndAttributePanel.Aside, View.PresidentArea.AnchoredPosition.X, 0.01f);
                Assert.Equal(2, View.AttributeScrollItemList.Count);
                Assert.Equal($"{StudentManager.Instance.domitoryStudentsCount}", View.AttributeItemList[1].Name.Text);

                // The first tap may have logged the same line, so only lines added after this
                // count are searched. Tapping the tab already open must not run its switch again.
                var logged = game.LogLines.Count;
                game.Tap("StatsTab");
                Assert.DoesNotContain("OnClickAttributeTabBtn2", game.LogLines.Skip(logged));
                game.Tap("ClassroomsTab");
                game.Wait(0.5);
                Assert.Equal(0, View.PresidentArea.AnchoredPosition.X, 0.01f);
                game.Tap("HeadmasterPanel/Close");
                game.Wait(0.3);
                Assert.False(panel.IsPanelOpening());
            },
            School
        );
}
