/*
 * Drives the classroom panel as a player would, with taps, holds and waits, and checks both the
 * page and the ShopBase data behind it. Panel, View, Classroom and Site fetch the live objects
 * anew at each use, so they work only while a booted game is running. The wallet is shared by the
 * whole game, so each test sets up the money its purchases need. Waits after opening, closing or
 * paying give the panel time to catch up before it is read.
 */
namespace Varnholt.Tests;

public class LessonPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    static LessonPanelController Panel => LessonPanelController.Instance;
    static LessonPanel View => Panel.lessonPanel;

    static ShopBase Classroom(int index) => ShopBase.ShopList[index];

    /// <summary>The fenced plot that a classroom shows until it is built.</summary>
    static SceneObject Site(int index) => LessonsController.Instance.getLessonById(index)!.lockedLook!;

    [Fact]
    public void A_tap_on_a_classroom_opens_it_and_its_three_upgrades_are_bought_by_tap_and_by_hold() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Enough money that the three-second hold below is limited by time and not by the
                // balance.
                Wallet.AddMoney(1e6, true);
                game.Tap("ClassroomTap1");
                game.Wait(0.5);
                Assert.True(Panel.IsPanelOpening());
                Assert.Equal(0, Panel.currentLessonIndex);
                // Classroom 0 has none before it, so there is no arrow to the left.
                Assert.False(View.LeftButton.Active);

                // One hold buys many levels, so the test asks for at least 10 and not an exact
                // number, which would hang on the repeat rate.
                game.Hold("LessonPanel/LessonLevel/upgrade", 3);
                Assert.True(Classroom(0).GetCurrentProductLevel() >= 10);
                Assert.True(game.Sees(GameConfig.GetLevelText(Classroom(0).GetCurrentProductLevel())));
                // The hold leaves a mark in the local store, which outlives the panel.
                Assert.Equal(1, LocalStore.GetInt("hasEverLongPress"));

                (int staff, int salary) = (
                    Classroom(0).GetCurrentEmployeeNum(),
                    Classroom(0).GetCurrentEfficiencyLevel()
                );
                // The first classroom's second teacher, paid for exactly, and then a salary level.
                Wallet.AddMoney(Classroom(0).GetUpgradeEmployeeNumCost(), true);
                // Just over a second lets the buttons take up the new balance before they are
                // tapped.
                game.Wait(1.1);
                game.Tap("LessonPanel/HireTeacher/upgrade");
                game.Tap("LessonPanel/Salary/upgrade");
                Assert.Equal(
                    (staff + 1, salary + 1),
                    (Classroom(0).GetCurrentEmployeeNum(), Classroom(0).GetCurrentEfficiencyLevel())
                );
                Assert.True(game.Sees($"{staff + 1}/5"));

                // With the wallet emptied, the same tap must leave the salary where it was. The
                // sum is kept aside and paid back afterwards.
                double money = Wallet.Money;
                Wallet.CostMoney(money);
                game.Tap("LessonPanel/Salary/upgrade");
                Assert.Equal(salary + 1, Classroom(0).GetCurrentEfficiencyLevel());
                Wallet.AddMoney(money, true);

                game.Tap("LessonPanel/Paper/Close");
                game.Wait(0.5);
                Assert.False(Panel.IsPanelOpening());
            },
            School
        );

    [Fact]
    public void The_next_classroom_is_built_from_its_page_and_its_room_opens_while_later_ones_wait() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // With one classroom open, index 1 is the next to build, and its fenced plot still
                // stands.
                Assert.Equal(1, ShopBase.HasUnlockNum);
                Assert.True(Site(1).Active);
                GameCanvasManager.Instance.OpenLessonPanel(1);
                game.Wait(0.5);
                // The build button is shown but grey while the money is short. There is no arrow
                // to the right, since the rooms beyond cannot be built yet.
                Assert.True(View.UnlockPage.Active && View.UnlockButton.Active);
                Assert.False(View.UnlockButton.Interactable);
                Assert.False(View.RightButton.Active);
                // A tap on the grey button says how much more the room needs.
                game.Tap("Build");
                game.ReadHint("build_money_lack", Tools.Readable(Classroom(1).GetUnlockCost() - Wallet.Money));

                // The full cost is added to what the wallet already holds, so the purchase is
                // certain to be covered.
                Wallet.AddMoney(Classroom(1).GetUnlockCost(), true);
                game.Wait(1.1);
                game.Tap("Build");
                // Data, scene and page must agree after the purchase: the count rises to 2, the
                // fence goes, and the build page gives way to the arrows.
                Assert.Equal(2, ShopBase.HasUnlockNum);
                Assert.False(Site(1).Active);
                Assert.False(View.UnlockPage.Active);
                Assert.True(View.LeftButton.Active && View.RightButton.Active);

                // The arrow leads on to the next one to build, and no further.
                game.Tap("NextClassroom");
                game.Wait(0.6);
                // Index 2 is now the first unbuilt room, so the arrow to the right ends here
                // again.
                Assert.Equal(2, Panel.currentLessonIndex);
                Assert.True(View.UnlockPage.Active && !View.RightButton.Active);

                // A room two steps ahead says which comes first, and offers nothing to buy.
                Panel.Open(5);
                // Rooms 0 and 1 are built, so the note on room 5 names room 2 as the one to build
                // first.
                Assert.True(View.UnlockNote.Active && !View.UnlockButton.Active);
                Assert.Contains(GameCanvasManager.GetClassroomName(2), View.UnlockNote.Text);
            },
            School
        );

    [Fact]
    public void Five_taps_remind_once_that_the_button_can_be_held_and_a_hold_silences_it_for_good()
    {
        // One sandbox serves both runs, so what the first run saves is there when the second
        // boots. Two separate sandboxes could not show that the hold is remembered.
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            game.Boot();
            Wallet.AddMoney(1e6, true);
            Panel.Open(0);
            game.Wait(0.5);
            // Four taps stay below the limit of five. A scale of 0 means the reminder is hidden,
            // and 1 that it is fully shown.
            for (int tap = 1; tap <= 4; tap++)
                game.Tap("LessonPanel/LessonLevel/upgrade");
            Assert.Equal(0, View.LongPressRemind.Owner.LocalScale.X);
            game.Tap("LessonPanel/LessonLevel/upgrade");
            game.Wait(0.3);
            Assert.Equal(1, View.LongPressRemind.Owner.LocalScale.X);
            // The count drops to -100 when the reminder shows, so the next few taps cannot bring
            // it up to five again.
            Assert.Equal(-100, Panel.hasSingleClickNumFromOpenPanel);

            // The hold is what silences the reminder, and quitting ends this run before the next
            // one starts.
            game.Hold("LessonPanel/LessonLevel/upgrade", 1);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Panel.Open(0);
            game.Wait(4);
            // The same five taps that raised the reminder in the first run must now leave it
            // hidden.
            for (int tap = 1; tap <= 5; tap++)
                game.Tap("LessonPanel/LessonLevel/upgrade");
            game.Wait(0.3);
            Assert.Equal(0, View.LongPressRemind.Owner.LocalScale.X);
        });
    }

    [Fact]
    public void The_lesson_list_shows_every_lesson_of_the_classroom_marks_the_one_taught_now_and_dims_those_ahead() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var c = Classroom(0);
                Wallet.AddMoney(1e9, true);
                // The loop ends only when lesson index 2 is reached, so the wallet is filled well
                // beforehand; a refused upgrade would keep it running.
                while (c.GetCurrentLessonIndex() < 2)
                    c.UpgradeProductLevel(false, 1);
                Panel.Open(0);
                game.Wait(0.5);
                game.Tap("Lessons");
                game.Wait(0.5);
                var items = LessonBounsItemPanel.Instance.LessonBonusItems;
                // Only active rows are counted, so rows left over in the list for longer
                // classrooms would do no harm.
                Assert.Equal(c.GetLessonNum(), items.Count(item => item.Owner.Active));
                // The third lesson is taught now: it looks reached, and unlike those before it.
                Assert.Equal([1f, 1f, 1f, 0.45f], items.Take(4).Select(item => item.Body.Alpha));
                // The card sprite, not the alpha, sets index 2 apart from the two lessons before
                // it.
                Assert.Equal(
                    [false, false, true, false],
                    items.Take(4).Select(item => item.Body.Sprite == item.NowCard)
                );
                // The bonus shown is looked up for lesson index 1, and the level needed for index
                // 2, each from the classroom's own data.
                Assert.True(game.Sees($"x{c.GetBonusFactorByLessonIndex(1)}"));
                Assert.Equal(GameConfig.GetLevelText(c.GetBonusLevelByLessonIndex(2)), items[2].Level.Text);
            },
            School
        );
}
