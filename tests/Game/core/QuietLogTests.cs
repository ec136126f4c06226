/*
 * Plays through ordinary stretches of both games and expects the list of complaints to stay empty.
 * The first test covers a new save, a minute of play and a return after five minutes away; the
 * second taps through the school's daily check-in, card opening and collection. Waits between the
 * taps give the screens time to open and close.
 */
namespace Varnholt.Tests;

/// <summary>Ordinary play writes no warning or error, so that a real one stands out in the log.</summary>
public class QuietLogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_start_a_minute_of_play_and_a_second_start_write_no_complaint(bool school)
    {
        using var machine = new Sandbox(new() { School = school });
        // Kept outside the runs, because each run has its own driver with its own list. The check
        // at the end then shows the complaints of both.
        List<string> complaints = [];
        machine.Run(game =>
        {
            game.Boot();
            // Long enough to take in an autosave, which comes after about thirty seconds.
            game.Wait(60);
            complaints.AddRange(game.Complaints);
            game.Quit();
        });
        // The clock moves between the runs, so the second start also goes through the offline
        // notice.
        machine.Now += TimeSpan.FromMinutes(5);
        machine.Run(game =>
        {
            game.Boot();
            game.DismissOffline();
            game.Wait(5);
            complaints.AddRange(game.Complaints);
        });
        Assert.Empty(complaints);
    }

    [Fact]
    public void The_schools_check_in_books_and_card_collection_write_no_complaint() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.WaitUntil(() => School.MainPanelController.Instance.mainPanel.DailyMainBtn.Active);
                game.Tap(School.MainPanelController.Instance.mainPanel.DailyMainBtn);
                game.Wait(0.5);
                game.Tap(DailyCheckManager.Instance.receiveBtn);
                var opening = OpenCardController.Instance;
                // The opening starts some time after the reward is taken; without this wait the
                // loop could be passed over.
                game.WaitUntil(() => opening.isShow);
                // Goes on until no opening is showing, so the number of openings need not be
                // known. Skipping brings up the close button, and the short wait at the end lets
                // the flag change before it is read again.
                while (opening.isShow)
                {
                    game.Wait(0.3);
                    game.Tap(opening.SkipBtn);
                    game.WaitUntil(() => opening.closeBtn.Active);
                    game.Tap(opening.closeBtn);
                    game.Wait(0.2);
                }
                game.Escape();
                game.Wait(0.5);

                game.Tap("Cards");
                game.Wait(0.6);
                game.Tap("CardCollection/Details#1");
                game.Wait(0.3);
                game.Tap("MagicCardDetail/Backdrop");
                game.Wait(0.3);
                game.Tap("CardCollection/Close");
                game.Wait(0.6);
                // Checked at the very end, so that it covers the whole walk.
                Assert.Empty(game.Complaints);
            },
            new() { School = true }
        );
}
