/*
 * Pins down how RenderTurns.Next shares frames between the world and the live pictures. One
 * RenderTurns is asked several times in a row, because its answer depends on the turn before.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class RenderTurnsTests
{
    /// <summary>
    /// One past the limit is slow, while a world that takes exactly AboveMs still counts as quick,
    /// as the first row of the theory shows.
    /// </summary>
    const double Slow = RenderTurns.AboveMs + 1;

    [Fact]
    public void A_slow_world_and_the_live_views_take_turns_and_the_views_wait_for_a_kept_world()
    {
        var turns = new RenderTurns();

        // The world was shown straight from the canvas, so the views wait for a frame that keeps it.
        Assert.Equal(Turn.World, turns.Next(Slow, picturesDue: true, worldKept: false));
        Assert.Equal(Turn.Pictures, turns.Next(Slow, picturesDue: true, worldKept: true));
        Assert.Equal(Turn.World, turns.Next(Slow, picturesDue: true, worldKept: true));
        Assert.Equal(Turn.Pictures, turns.Next(Slow, picturesDue: true, worldKept: true));
    }

    [Theory]
    [InlineData(RenderTurns.AboveMs, true)]
    [InlineData(Slow, false)]
    public void A_quick_world_or_no_live_view_draws_everything_in_every_frame(double worldMs, bool picturesDue)
    {
        var turns = new RenderTurns();

        for (int frame = 0; frame < 3; frame++)
            Assert.Equal(Turn.Both, turns.Next(worldMs, picturesDue, worldKept: true));
    }
}
