/*
 * Checks that the smoke pool adds a puff only when none is idle, and that a reused puff takes on
 * the look of its new size. Puffs are the children of the pool's owner, and the test tells spent
 * from busy ones by how long each has played.
 */
namespace Varnholt.Tests;

public class SmokePSPoolTests
{
    static SmokePS[] Puffs => [.. SmokePSPool.Instance.Owner.Children.Select(child => child.Require<SmokePS>())];

    [Fact]
    public void Busy_puffs_are_not_shared_a_spent_one_is_reused_and_each_size_takes_its_scale_curve_and_burst() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var pool = SmokePSPool.Instance;
                pool.Play(new(1, 0, 1), SmokePSPool.SmokeType.Big);
                game.Wait(1);
                pool.Play(new(5, 0, 5), SmokePSPool.SmokeType.Middle);
                Assert.Equal(2, Puffs.Length);
                var (first, second) = (Puffs[0], Puffs[1]);
                // The middle size has a scale of its own but shares the big size's curve.
                Assert.Equal(
                    (pool.middleScaleRate, pool.bigSizeCurve, 50),
                    (second.Owner.LocalScale.X, second.smokePS.SizeOverLife, second.smokePS.Bursts[0].Count)
                );
                Assert.Equal(pool.bigScaleRate, first.Owner.LocalScale.X);

                // The first puff is now 3.2 s old and spent, while the second, begun 1 s later, is
                // 2.2 s old and still busy.
                game.Wait(2.2);
                Assert.Equal((false, true, 1), (first.Owner.Active, second.Owner.Active, pool.IdleCount));
                game.Wait(1);
                Assert.Equal(2, pool.IdleCount);
                // Both puffs are idle, so the count stays at two and the first one, played as Big
                // before, must have every setting replaced.
                pool.Play(new(9, 0, 9), SmokePSPool.SmokeType.Small);
                Assert.Equal(2, Puffs.Length);
                Assert.True(first.Owner.Active);
                Assert.Equal(
                    (pool.smallScaleRate, pool.smallSizeCurve, 17, new Vector3(9, 0, 9)),
                    (
                        first.Owner.LocalScale.X,
                        first.smokePS.SizeOverLife,
                        first.smokePS.Bursts[0].Count,
                        first.Owner.Position
                    )
                );
            },
            new() { School = true }
        );
}
