namespace Varnholt.Tests;

/// <summary>While the player is asked a question, nothing opens by itself beneath it or over it; it waits for the answer.</summary>
public class QuestionTests
{
    const double Hour = 3600;

    public enum Place
    {
        Mall,
        School,
        Grove,
    }

    static bool Shows(string name) => Stage.Find(name, includeInactive: true) is { } node && Canvas.Shows(node);

    static void Reach(Driver game, Place place)
    {
        if (place == Place.Grove)
            Grove.Enter(game);
        else
            game.Boot();
        game.DismissOffline();
        game.Wait(1);
    }

    static void Ask(Driver game, string question)
    {
        if (question == "ExitDialog")
            game.Escape();
        else
            Shopper.Shop.BuyStoreItem(Shopper.Item(StoreItemIds.SmallPackage));
        game.Wait(1);
        Assert.True(Shows(question));
    }

    [Theory]
    [InlineData(Place.Mall, "ExitDialog", "OfflinePanel", "Stay")]
    [InlineData(Place.School, "ExitDialog", "SchoolOfflinePanel", "Stay")]
    [InlineData(Place.Grove, "ExitDialog", "OfflinePanel", "Stay")]
    [InlineData(Place.Mall, "PurchaseSheet", "OfflinePanel", "Close")]
    public void What_comes_by_itself_waits_until_the_question_is_answered(
        Place place,
        string question,
        string waits,
        string answer
    ) =>
        Sandbox.Play(
            game =>
            {
                Reach(game, place);
                Ask(game, question);
                game.Away(Hour);
                game.Wait(3);
                Assert.Equal((true, false), (Shows(question), Shows(waits)));

                game.Tap($"{question}/{answer}");
                game.Wait(1);
                Assert.Equal((false, true), (Shows(question), Shows(waits)));
            },
            new() { School = place != Place.Mall }
        );

    /// <summary>
    /// Welcome Back, waiting under the exit dialog, is not lost by quitting there: the window closes on the quit, and
    /// Welcome Back opens at the next start with the hour that waited and the minute since.
    /// </summary>
    [Fact]
    public void Quitting_from_the_question_keeps_the_time_away_that_waited()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            Reach(game, Place.Mall);
            Ask(game, "ExitDialog");
            game.Away(Hour);
            game.Wait(3);
            game.Tap("ExitDialog/Quit");
            Assert.True(App.QuitRequested);
            // The window closes on the request, as it does after the frame of the quit.
            game.Quit();
        });
        machine.Now += TimeSpan.FromMinutes(1);
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(Shows("OfflinePanel"));
            Assert.InRange(OfflinePanelController.Instance.playerHasExitMiniSec / 1000.0, Hour, Hour + 120);
            game.Quit();
        });
    }
}
