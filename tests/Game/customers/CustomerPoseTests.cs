using static Varnholt.Tests.Arrivals;

namespace Varnholt.Tests;

public class CustomerPoseTests
{
    /// <summary>Over frames in which some walk and some stand, so that a height kept from another frame or kind would show.</summary>
    [Fact]
    public void Customers_in_sight_bob_as_the_curve_for_walking_or_for_standing_has_it_now() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full);
            game.Crowd(40);
            game.Wait(20);
            var manager = StudentManager.Instance;
            HashSet<float> walking = [],
                standing = [];
            for (int frame = 0; frame < 60; frame++)
            {
                // Those already there, well in sight after the frame: their step saw them within its margin.
                var before = Everyone.ToHashSet();
                game.Frames();
                float walk = manager.studentMoveShakeCurve.At((float)(Clock.Time * manager.studentMoveShakeSpeed % 1)),
                    stand = manager.studentShakeCurve.At((float)(Clock.Time * manager.studentShakeSpeed % 1));
                foreach (var one in before)
                {
                    if (!one.humanObj.Active || !Sight.Reaches(one.Owner.Position, 0))
                        continue;
                    float height = one.humanObj.LocalScale.Y;
                    Assert.True(height == walk || height == stand, $"{height} is neither {walk} nor {stand}");
                    (height == walk ? walking : standing).Add(height);
                }
            }
            Assert.True(walking.Count > 10 && standing.Count > 10, $"{walking.Count} and {standing.Count} heights");
        });

    /// <summary>A figure is posed while it may be seen. Elsewhere the pose would be work for nobody.</summary>
    [Fact]
    public void Walkers_swing_their_legs_in_sight_and_hold_them_still_out_of_it() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full);
            game.Crowd(80);
            game.Wait(20);
            static SceneObject Leg(Student one) => one.humanObj.Find("Body/LeftLeg")!;
            int swung = 0,
                held = 0;
            for (int frame = 0; frame < 30; frame++)
            {
                var walkers = Everyone
                    .Where(one => one.humanObj.Active && one.poses.IsIn(Poses.Walk))
                    .ToDictionary(one => one, one => Leg(one).LocalRotation);
                game.Frames();
                foreach (var (one, before) in walkers)
                {
                    if (!one.poses.IsIn(Poses.Walk))
                        continue;
                    bool swings = Leg(one).LocalRotation != before;
                    // Well inside the view, or farther out than the figure's margin and a frame's walk.
                    if (Sight.Reaches(one.Owner.Position, 0))
                    {
                        Assert.True(swings, $"{one.Owner.Path} in sight stood still");
                        swung++;
                    }
                    else if (!Sight.Reaches(one.Owner.Position, 4))
                    {
                        Assert.False(swings, $"{one.Owner.Path} out of sight was posed");
                        held++;
                    }
                }
            }
            Assert.True(swung > 20 && held > 20, $"{swung} walkers were in sight and {held} out of it");
        });
}
