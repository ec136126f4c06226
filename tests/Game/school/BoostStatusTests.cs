/*
 * Steps a boost offer by hand through its cycle of hiding, showing, running its effect and hiding
 * again. Offer builds a cycle without delay, and each test boots the school, lets the game clock
 * run and calls Step before it reads the state or the events raised. Whether a showing may begin
 * also depends on the local video service behind Service, which one test switches from failing to
 * working.
 */
namespace Varnholt.Tests;

using BoostStatus = global::School.BoostStatus;

public class BoostStatusTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static LocalVideo Service => (LocalVideo)Outside.Video;

    /// <summary>A cycle that hides for no time and shows for ten seconds, stepped by hand.</summary>
    static BoostStatus Offer(BoostType type, int value = 0) =>
        new(type)
        {
            boostConfig = new()
            {
                min_delay = 0,
                max_delay = 0,
                min_value = value,
                max_value = value + 1,
                show_time = 10,
            },
        };

    /// <summary>
    /// The offer is built with a value of 30 in all three cases. BUS and SHOPS must ignore it and
    /// give 1 for one second, while CHECKOUTS must use it both as its value and as its length in
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(BoostType.BUS, 1, 1)]
    [InlineData(BoostType.SHOPS, 1, 1)]
    [InlineData(BoostType.CHECKOUTS, 30, 30)]
    public void The_ship_and_the_teachers_are_worth_one_for_a_second_and_the_portals_their_drawn_value(
        BoostType type,
        int value,
        int seconds
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var offer = Offer(type, value: 30);
                var (began, ended) = (0, 0);
                offer.OnBeginBoostEffectHappen += () => began++;
                offer.OnEndBoostEffectHappen += () => ended++;
                offer.Step();
                game.Wait(0.1);
                offer.Step();
                Assert.True(offer.IsShowing);
                offer.SetBoostEffectHappen();
                offer.Step();
                Assert.Equal(
                    (value, seconds, 1, true),
                    (offer.GetBoostValue(), offer.GetBoostHappenLastTime(), began, offer.IsBoostEffectHappening)
                );
                // Stops 0.2 s short of the effect's length, and the 0.3 s below pass it by 0.1 s.
                // For CHECKOUTS the two steps come at about 29.8 and 30.1 seconds.
                game.Wait(seconds - 0.2);
                offer.Step();
                Assert.Equal(0, ended);
                game.Wait(0.3);
                offer.Step();
                Assert.Equal((1, false), (ended, offer.IsBoostEffectHappening));
                offer.Step();
                Assert.True(offer.IsHiding);
            },
            InSchool
        );

    [Fact]
    public void Without_a_video_the_offer_stays_hidden_and_its_seconds_count_below_zero() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Service.Condition = ServiceCondition.Failing;
                // Restarted under the failing condition before the offer exists, so that its first
                // step already finds no video.
                Service.Start(appKey: "");
                game.Wait(1);
                var offer = Offer(BoostType.BUS);
                List<float> left = [];
                offer.OnHide += left.Add;
                for (int step = 0; step < 4; step++)
                {
                    offer.Step();
                    game.Wait(1);
                }
                Assert.True(offer.IsHiding);
                Assert.False(offer.IsShowing);
                Assert.Equal([0, -1, -2, -3], left);

                Service.Condition = ServiceCondition.Working;
                Service.Start(appKey: "");
                game.Wait(1);
                // The delay ran out during the steps above, so a single step shows the offer once
                // a video can be had.
                offer.Step();
                Assert.True(offer.IsShowing);
            },
            InSchool
        );

    [Fact]
    public void A_watched_video_starts_the_effect_at_the_next_step_and_the_showing_says_no_more() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var offer = Offer(BoostType.SHOPS);
                List<string> heard = [];
                offer.OnShow += _ => heard.Add("show");
                offer.OnBeginBoostEffectHappen += () => heard.Add("begin");
                offer.OnBoostEffectHappen += _ => heard.Add("effect");
                offer.Step();
                game.Wait(0.1);
                offer.Step();
                offer.SetBoostEffectHappen();
                offer.Step();
                // The second step shows the offer and the third starts the effect. Another "show"
                // in the list would mean the showing was still being reported under the effect.
                Assert.Equal(["show", "begin", "effect"], heard);
            },
            InSchool
        );
}
