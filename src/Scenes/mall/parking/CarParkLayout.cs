/*
 * Puts together the car park's scene objects from CarParkModels' meshes and the bays in the given
 * ways. Two sets of levels run side by side: the stages add up, and of the lawns one at a time is
 * shown. ParkingController gets the stages, to which the lawns are linked.
 */
namespace Varnholt.Scenes;

/// <summary>The car park. Each stage turns a lawn into five bays, and the last one also opens the ramp.</summary>
public static class CarParkLayout
{
    public static SceneObject Build(CarParkWays ways)
    {
        var numbers = Enumerable.Range(1, CarParkPlan.Stages);
        SceneObject[] stages = [.. numbers.Select(stage => Piece($"Stage{stage}", CarParkModels.Opened(stage)))];
        // Bays must come in the plan's order: 0 to 9 go to stage 1, 10 to 14 to stage 2. A 56th
        // would give stage 11 and run off the array.
        foreach (var (index, bay) in ways.Bays.Index())
            stages[CarParkPlan.StageOf(index) - 1].Add(bay);
        var levels = Levels.Growing("Stages", stages);
        var lawns = Levels.OneOf("Lawns", 1, numbers.Select(stage => Piece("Lawn", CarParkModels.Unopened(stage))));
        levels.SameActionObjects.Add(lawns);
        return Piece("CarPark", CarParkModels.Asphalt)
            .Holding(levels.Owner, lawns.Owner, TapArea(), CapacityButton.Build(), Horn())
            .With(new ParkingController { parkingBuildingConfig = levels });
    }

    static SceneObject Horn() => SoundRig.Place("Parking", EnvironmentSFXType.parking).At(CarParkPlan.Lot.Centre);

    static SceneObject TapArea() =>
        new SceneObject("Lot")
            .At(CarParkPlan.Lot.Centre)
            .Tappable(BoxCollider.Standing(CarParkPlan.Lot.Width, 1, CarParkPlan.Lot.Depth))
            .With(new ParkingClickManager());

    static SceneObject Piece(string name, Mesh mesh) => new SceneObject(name).Showing(mesh).Static();
}
