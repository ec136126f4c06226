/*
 * Checks what becomes of the customers when the mall is loaded again: after a restart, from a
 * damaged or forged file, in a new city, in another mode, and after a language change or a
 * download. Most tests note the number of drivers and the shops then serving, cause the load, wait
 * for a new manager that has restored, and compare. Those who were being served are expected back
 * in the queue of the same shop, which is why one list is taken from progress bars and the other
 * from queues.
 */
namespace Varnholt.Tests;

public class CustomerSaveTests
{
    const string FileName = "student_save.sav";

    /// <summary>
    /// Sorted, with one entry per customer, so two queueing for shop 0 give [0, 0] and the order in
    /// which the set yields them does not matter.
    /// </summary>
    static int[] ShopsBeingQueuedFor =>
        [
            .. StudentManager
                .Instance.GetAllStudents()
                .Where(one => one is { queue: not null, LastVisitLesson: not null })
                .Select(one => one.LastVisitLesson!.LessonId)
                .Order(),
        ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Customers_return_after_a_restart_even_from_the_copy(bool damaged)
    {
        // Both runs share this sandbox and so its data folder, which is how the second finds what
        // the first saved. The counts live outside the runs for the same reason.
        using var machine = new Sandbox();
        int drivers = 0;
        int[] served = [];
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle);
            game.FastForward(80);
            drivers = StudentManager.Instance.activeStudentsCount;
            served =
            [
                .. StudentManager
                    .Instance.GetAllStudents()
                    .Where(one => one is { progressBar.Active: true, LastVisitLesson: not null })
                    .Select(one => one.LastVisitLesson!.LessonId)
                    .Order(),
            ];
            game.Quit();
        });
        // Without this, an empty mall would match an empty mall and the test would prove nothing.
        Assert.True(drivers > 15 && served.Length > 0);
        // JSON cut off in the middle cannot be parsed, yet the same customers are expected, so
        // they have to come from somewhere other than this file.
        if (damaged)
            File.WriteAllText(Path.Combine(machine.DataFolder, FileName), """{"studentCount":""");

        machine.Run(game =>
        {
            BootUntilRestored(game);
            Assert.Equal(drivers, StudentManager.Instance.activeStudentsCount);
            Assert.Equal(served, ShopsBeingQueuedFor);
            game.FastForward(60);
        });
    }

    [Fact]
    public void A_file_can_name_no_type_no_closed_shop_and_no_more_cars_than_fit() =>
        Sandbox.Play(game =>
        {
            File.WriteAllText(
                App.DataPath(FileName),
                """
                {"$type":"System.IO.FileInfo, System.IO.FileSystem","studentCount":500,"progressBarInfos":[
                  {"$type":"System.Diagnostics.Process, System","lessonId":0},
                  {"lessonId":7},{"lessonId":-1},{"lessonId":99},{"lessonId":0}]}
                """
            );
            // The file asks for 500 customers and names five shops. The count comes down to the
            // ten bays of a new mall. Shop 7 is closed and -1 and 99 do not exist, so only the two
            // entries for shop 0 remain, the first of them in spite of the type it names.
            BootUntilRestored(game);
            Assert.Equal(10, StudentManager.Instance.activeStudentsCount);
            Assert.Equal([0, 0], ShopsBeingQueuedFor);
        });

    [Fact]
    public void A_new_city_starts_empty() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle);
            game.FastForward(80);
            Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), false);
            RenovationData.Instance.UnlockNewCity();
            game.Away(1);
            game.FastForward(5);
            // Still nothing after the time away and five seconds more: no customer of the old city
            // has paid into the new one.
            Assert.Equal(0, Wallet.Money);

            // The scene is loaded a second time, to show that the old city's drivers do not come
            // back from disk either.
            var old = StudentManager.Instance;
            Stage.Load(SceneNames.Start);
            game.WaitUntil(() => StudentManager.Instance != old && StudentManager.Instance.HasRestored);
            Assert.DoesNotContain(StudentManager.Instance.GetAllStudents(), one => one.parkSpot is not null);
            Assert.False(File.Exists(App.DataPath(FileName)));
        });

    [Fact]
    public void Each_mode_keeps_its_own_customers() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle);
                game.FastForward(80);
                int drivers = StudentManager.Instance.activeStudentsCount;

                SwitchTo(GameModeData.GameMode.Weekly);
                // The other mode has no saved customers of its own yet, so any count above zero
                // would have leaked from the normal one.
                Assert.Equal(0, StudentSave.saveStudentCount);
                double startMoney = Wallet.Money;
                game.FastForward(90);
                Assert.True(Wallet.Money > startMoney);

                SwitchTo(GameModeData.GameMode.Normal);
                // A couple either way are allowed for cars that come or go around the switch.
                Assert.InRange(StudentManager.Instance.activeStudentsCount, drivers - 2, drivers + 2);

                void SwitchTo(GameModeData.GameMode mode)
                {
                    // Held from before the switch, since the old manager has also restored and
                    // would end the wait at once.
                    var old = StudentManager.Instance;
                    GameModeData.Instance.SwitchGameMode(mode);
                    game.WaitUntil(() => StudentManager.Instance != old && StudentManager.Instance.HasRestored);
                }
            },
            new() { Start = new(2026, 3, 7, 12, 0, 0, DateTimeKind.Utc) }
        );

    /// <summary>Both reload the mall at once; neither may send its drivers home or stop the takings.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Customers_stay_through_a_language_change_and_a_download(bool download) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle);
            game.FastForward(80);
            // Either branch stops one tap short of the reload, so that the counts below are taken
            // as late as possible. The download needs a login and an upload first, to have
            // something to fetch.
            if (download)
            {
                game.Tap("Right/Settings");
                game.Wait(0.4);
                game.Tap("Main/Login");
                game.Wait(0.5);
                game.Tap("SocialLoginSheet/Confirm");
                game.Wait(0.5);
                NewSettingPanel.Instance.OnClickSaveSyncBtn();
                game.Wait(0.5);
                game.Tap("Upload");
                game.Wait(0.5);
            }
            else
            {
                game.Tap("Right/Settings");
                game.Wait(0.4);
                game.Tap("Main/Language");
                game.Tap("French");
            }
            int drivers = StudentManager.Instance.activeStudentsCount;
            int[] served = ShopsBeingServed;
            var old = StudentManager.Instance;
            game.Tap(download ? "Download" : "LanguagePage/Confirm");
            game.WaitUntil(() => StudentManager.Instance != old && StudentManager.Instance.HasRestored);

            Assert.True(drivers > 15 && served.Length > 0);
            // A download answers a few frames later, in which a car may come or go.
            Assert.InRange(StudentSave.saveStudentCount, drivers - 2, drivers + 2);
            // Compared exactly, because the saved number is what the new manager had to restore,
            // whatever moved before the save.
            Assert.Equal(StudentSave.saveStudentCount, StudentManager.Instance.activeStudentsCount);
            Assert.Equal(served, ShopsBeingQueuedFor);
        });

    static int[] ShopsBeingServed =>
        [
            .. StudentManager
                .Instance.GetAllStudents()
                .Where(one => one is { progressBar.Active: true, LastVisitLesson: not null })
                .Select(one => one.LastVisitLesson!.LessonId)
                .Order(),
        ];

    static void BootUntilRestored(Driver game)
    {
        game.Launch();
        game.WaitUntil(() =>
        {
            // Repeated at each poll because the billboard may not exist yet at the first.
            // Cancelling its calls keeps new arrivals out of the restored count.
            BillboardController.InstanceOrNull?.CancelCalls();
            return StudentManager.InstanceOrNull is { HasRestored: true };
        });
    }
}
