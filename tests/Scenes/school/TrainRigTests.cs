/*
 * Drives one train of three cabins through a whole visit and checks it in each phase: hidden while
 * idle, waiting behind the west tunnel mouth, standing at its slots with open doors, and past the
 * east mouth. The test only sets triggers on the animator and then waits for its states, so the
 * order matters: cabins and locomotive are placed before the coming trigger, and the leaving
 * trigger is set once unloading has been reached.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TrainRigTests
{
    const int Cabins = 3;

    [Fact]
    public void A_train_comes_out_of_the_west_hill_opens_its_doors_at_its_slots_and_goes_into_the_east_one() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // An empty scene, so that the train is the one thing spawned on the stage.
            Stage.Define("Rails", () => []);
            Stage.Load("Rails");
            game.Frames(3);
            var train = TrainRig.Build();
            Stage.Spawn(train.Root);
            train.Cabins.Load(Cabins);
            train.Locomotive.LocalPosition = new(train.LocomotivePosX[StationPlan.Stand(Cabins)], 0, 0);
            var engine = train.Locomotive.Find("Body")!;
            // A cabin's number is not taken for its slot: the plan maps it, given how many cabins
            // the train has.
            SceneObject[] cabins =
            [
                .. Enumerable.Range(0, Cabins).Select(cabin => Cabin(train, StationPlan.Slot(Cabins, cabin))),
            ];
            game.Frames(2);
            Assert.False(train.Rolling.Active);

            train.Animator.SetTrigger(TrainController.ToComing);
            game.Frames(2);
            Assert.True(train.Rolling.Active);
            Assert.False(engine.Active);
            Assert.True(engine.Position.X < StationModels.WestMouth);

            game.WaitUntil(() => train.Animator.IsIn(TrainRig.Unloading), withinSeconds: 10);
            game.Wait(1);
            Assert.Equal(StationPlan.Locomotive(StationPlan.Stand(Cabins)).X, engine.Position.X, 0.01f);
            foreach (var (cabin, k) in cabins.Select((cabin, k) => (cabin, k)))
            {
                Assert.True(cabin.ActiveInHierarchy);
                Assert.Equal(StationPlan.SlotCentre(StationPlan.Slot(Cabins, k)).X, cabin.Position.X, 0.01f);
                // A door counts as open when its local Z has gone below -1.
                Assert.All(
                    cabin.Children.Where(part => part.Name.EndsWith("Door")),
                    door => Assert.True(door.LocalPosition.Z < -1)
                );
            }
            // Slot 4 is not among the slots of a train of three, so its cabin must stay hidden.
            Assert.False(Cabin(train, 4).ActiveInHierarchy);

            train.Animator.SetTrigger(TrainController.ToLeaving);
            // The cabins are looked at in the last 3 percent of the leaving state, at the end of
            // their way but before the idle state hides the whole train.
            game.WaitUntil(
                () => train.Animator.NormalizedTime > 0.97f && train.Animator.IsIn(TrainRig.Leaving),
                withinSeconds: 10
            );
            Assert.All(cabins, cabin => Assert.False(cabin.Active));
            Assert.All(cabins, cabin => Assert.True(cabin.Position.X > StationModels.EastMouth));
            game.WaitUntil(() => train.Animator.IsIn(TrainRig.Idle), withinSeconds: 2);
            Assert.False(train.Rolling.Active);
        });

    /// <summary>The body of the cabin at a slot: what the tunnels hide.</summary>
    static SceneObject Cabin(TrainRig.Parts train, int slot) => train.Rolling.Find($"Cabins/Cabin{slot}/Body")!;
}
