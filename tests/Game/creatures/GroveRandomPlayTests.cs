namespace Varnholt.Tests;

using Vivovoz;

/// <summary>Random taps in the grove, with trips to the school and back, and the sums that must hold after them.</summary>
public class GroveRandomPlayTests
{
    static VivovozDataController World => Grove.World;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_keeps_the_currency_a_number_and_pays_every_flight_once(int seed) =>
        Sandbox.Play(
            game =>
            {
                var chance = new Random(seed);
                Grove.Enter(game);
                var diamonds = Wallet.Diamond;
                for (int action = 0; action < 400; action++)
                {
                    if (Stage.SceneName == SceneNames.School)
                    {
                        game.Wait(chance.Next(1, 90));
                        Grove.OpenDoor(game);
                        Grove.Arrive(game);
                    }
                    if (chance.Next(20) == 0)
                        World.currency = World.currency * 1000 + 1e4;
                    if (chance.Next(40) == 0)
                        VivovozRebornController.instance.Accelerate();
                    var reachable = Targets.Tappable().ToArray();
                    if (reachable.Length == 0)
                    {
                        game.Wait(0.5);
                        continue;
                    }
                    var target = reachable[chance.Next(reachable.Length)];
                    // By its pixel, as a player would, since a press may fall where the list has just moved.
                    if (Targets.Reach(target) is { } pixel)
                        game.TapAt(pixel);
                    game.Wait(new[] { 0, 0.05, 0.3, 1, 6 }[chance.Next(5)]);

                    if (VivovozDataController.instance is { } world)
                        Assert.True(
                            double.IsFinite((double)world.currency) && world.currency >= 0,
                            $"currency {world.currency} after {Targets.NameOf(target)}"
                        );
                    if (Stage.SceneName == SceneNames.School)
                        Assert.Null(FlyAnimationController.InstanceOrNull);
                    Assert.True(Wallet.Diamond >= diamonds, "diamonds went back");
                    diamonds = Wallet.Diamond;
                }
                game.Wait(3);
                // Each rebirth reports its diamonds as it starts their flight; all of them, and no more, have arrived.
                var promised = Reported.Named("T0G").Sum(entry => (double)entry.Values["C"]!);
                Assert.Equal(promised, Wallet.Diamond);
            },
            Grove.School
        );
}
