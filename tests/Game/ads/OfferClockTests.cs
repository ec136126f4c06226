namespace Varnholt.Tests;

using MallClock = global::Varnholt.BoostStatus;
using SchoolClock = global::School.BoostStatus;

/// <summary>The cycle of a video offer, which the mall and the school run alike, each with its own worth of an offer.</summary>
public class OfferClockTests
{
    /// <summary>One offer's clock in either game, stepped through its own cycle, with what it said.</summary>
    sealed class Clock
    {
        public required IEnumerator<Wait> Cycle { get; init; }
        public required Func<(bool hiding, bool showing, bool effect)> Phase { get; init; }
        public required Action Reward { get; init; }
        public required Func<(int value, int seconds)> Worth { get; init; }
        public List<string> Heard { get; } = [];

        /// <summary>Past the cycle's opening waits, to just before its first step.</summary>
        public Clock Started()
        {
            Cycle.MoveNext();
            Cycle.MoveNext();
            return this;
        }

        public void Step() => Cycle.MoveNext();
    }

    static BoostConfig2 Config(int value) =>
        new()
        {
            min_delay = 0,
            max_delay = 0,
            min_value = value,
            max_value = value + 1,
            show_time = 10,
        };

    static Clock Of(OfferClock clock)
    {
        var heard = new Clock
        {
            Cycle = clock.UpdateBoost(),
            Phase = () => (clock.IsHiding, clock.IsShowing, clock.IsBoostEffectHappening),
            Reward = clock.SetBoostEffectHappen,
            Worth = () => (clock.GetBoostValue(), clock.GetBoostHappenLastTime()),
        };
        clock.OnBeginHide += sec => heard.Heard.Add($"begin hide {sec}");
        clock.OnHide += sec => heard.Heard.Add($"hide {sec}");
        clock.OnBeginShow += sec => heard.Heard.Add($"begin show {sec}");
        clock.OnShow += sec => heard.Heard.Add($"show {MathF.Round(sec)}");
        clock.OnBeginBoostEffectHappen += () => heard.Heard.Add("begin effect");
        clock.OnBoostEffectHappen += sec => heard.Heard.Add($"effect {sec}");
        clock.OnEndBoostEffectHappen += () => heard.Heard.Add("end effect");
        return heard.Started();
    }

    /// <summary>
    /// Hidden, shown, boosting once rewarded, and hidden again. The mall's ship is worth its drawn value for a second,
    /// its shops their drawn value in seconds; the school's ship and teachers are worth one for a second, its portals
    /// their drawn value.
    /// </summary>
    [Theory]
    [InlineData(false, BoostType.BUS, 30, 1)]
    [InlineData(false, BoostType.SHOPS, 30, 30)]
    [InlineData(true, BoostType.BUS, 1, 1)]
    [InlineData(true, BoostType.SHOPS, 1, 1)]
    [InlineData(true, BoostType.CHECKOUTS, 30, 30)]
    public void An_offer_hides_shows_boosts_for_its_worth_and_hides_again(
        bool inSchool,
        BoostType type,
        int value,
        int seconds
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var clock = Of(
                    inSchool
                        ? new SchoolClock(type) { boostConfig = Config(30) }
                        : new MallClock(type) { boostConfig = Config(30) }
                );
                Assert.Equal((false, false, false), clock.Phase());
                clock.Step();
                Assert.Equal((true, false, false), clock.Phase());
                game.Wait(0.1);
                clock.Step();
                Assert.Equal((false, true, false), clock.Phase());
                Assert.Equal(["begin hide 0", "hide 0", "begin show 10", "show 10"], clock.Heard);

                // Unanswered, the offer goes at the first step after its show time, and hides at the next.
                game.Wait(10.1);
                clock.Heard.Clear();
                clock.Step();
                Assert.Equal((false, false, false), clock.Phase());
                clock.Step();
                game.Wait(0.1);
                clock.Step();
                Assert.Equal((false, true, false), clock.Phase());
                Assert.Equal(["begin hide 0", "hide 0", "begin show 10", "show 10"], clock.Heard);

                // Rewarded, it leaves at once and boosts from the next step, for as long as it is worth.
                clock.Reward();
                Assert.Equal((false, false, false), clock.Phase());
                clock.Heard.Clear();
                clock.Step();
                Assert.Equal((false, false, true), clock.Phase());
                Assert.Equal((value, seconds), clock.Worth());
                Assert.Equal(["begin effect", $"effect {seconds}"], clock.Heard);
                game.Wait(seconds - 0.2);
                clock.Step();
                Assert.True(clock.Phase().effect);
                game.Wait(0.3);
                clock.Heard.Clear();
                clock.Step();
                Assert.Equal(["end effect"], clock.Heard);
                clock.Step();
                Assert.Equal((true, false, false), clock.Phase());
            },
            new() { School = inSchool }
        );
}
