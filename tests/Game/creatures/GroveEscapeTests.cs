/*
 * Opens the challenges panel and presses Escape three times, noting after each press whether a
 * panel and the quit question show: the first closes the panel, the second asks, and the third
 * takes the question back without the game having been told to quit.
 */
namespace Varnholt.Tests;

public class GroveEscapeTests
{
    [Fact]
    public void Escape_in_the_grove_closes_the_panel_on_top_and_then_asks_whether_to_quit() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                game.Tap("Grove/Challenges");
                game.Wait(0.5);
                Assert.True(Vivovoz.VivovozPanelHelper.isAnyPanelOpening());

                Assert.Equal([(false, false), (false, true), (false, false)], [Escape(), Escape(), Escape()]);
                Assert.False(App.QuitRequested);

                (bool Panel, bool Asks) Escape()
                {
                    game.Escape();
                    game.Wait(0.5);
                    return (Vivovoz.VivovozPanelHelper.isAnyPanelOpening(), game.Sees("Done for the Day?"));
                }
            },
            Grove.School
        );
}
