using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>Into a bay nose first, and out again backwards. The origin is the anchor, on the aisle just south of the bay.</summary>
static class CarMoves
{
    /// <summary>The middle of a bay on the right.</summary>
    public static readonly Vector3 BayOffset = At(CarParkPlan.BayReach, CarParkPlan.BayWidth);

    const float ParkingSeconds = 1.3f;
    const float BackingSeconds = 1.3f;
    const float PullingAwaySeconds = 0.8f;

    /// <summary>Abreast of the bay, and as far as a car backs up the aisle.</summary>
    static readonly Vector3 Abreast = At(0, BayOffset.Z);
    static readonly Vector3 BackedOut = At(0, BayOffset.Z + 1.6f);

    public static Car AddTo(SceneObject model)
    {
        var car = new Car { animator = new(), bayOffset = BayOffset };
        car.animator.State("Driving", new Clip(0))
            .State(Car.ParkingFinished, new Clip(0).AtEnd(car.OnTurnParkingOver))
            .State(Car.UnparkingFinished, new Clip(0));
        Move(Car.LeftTurnParking, TurnIn(model, -1).AtEnd(Toot), Car.ParkingFinished);
        Move(Car.RightTurnParking, TurnIn(model, 1).AtEnd(Toot), Car.ParkingFinished);
        Move(Car.LeftTurnUnparking, BackOut(model, -1), Car.UnparkingFinished);
        Move(Car.RightTurnUnparking, BackOut(model, 1), Car.UnparkingFinished);
        Move(
            Car.UndergroundUnparking,
            new Clip(0).Pose(_ => model.At(Vector3.Zero).Turned(180)),
            Car.UnparkingFinished
        );
        model.With(car.animator, car);
        return car;

        void Move(string name, Clip clip, string next) =>
            car.animator.State(name, clip, next: next).Trigger(name, to: name);
    }

    static void Toot() => SoundController.Instance.PlayParking();

    static Clip TurnIn(SceneObject model, int side) =>
        new Clip(ParkingSeconds).Value(
            t => PlaceOnBend(model, Vector3.Zero, side, t),
            (0, 0),
            (ParkingSeconds, 1, Ease.OutCubic)
        );

    static Clip BackOut(SceneObject model, int side) =>
        new Clip(BackingSeconds + PullingAwaySeconds).Pose(time =>
        {
            if (time < BackingSeconds)
                PlaceOnBend(model, BackedOut, side, 1 - Ease.InOutSine.At(time / BackingSeconds));
            else
                model.At(BackedOut * (1 - Ease.InQuad.At((time - BackingSeconds) / PullingAwaySeconds))).Turned(180);
        });

    /// <summary>0 is on the aisle and 1 in the bay; the nose points towards the bay.</summary>
    static void PlaceOnBend(SceneObject model, Vector3 onAisle, int side, float t)
    {
        var bay = BayOffset with { X = side * BayOffset.X };
        model.LocalPosition = Bend.At(onAisle, Abreast, bay, t);
        model.LocalRotation = Rotations.Facing(Bend.Heading(onAisle, Abreast, bay, t));
    }
}
