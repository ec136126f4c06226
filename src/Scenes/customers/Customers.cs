/*
 * Gathers the customer side of the scene under one object: the paths it is given, the pool and
 * manager of customers, the shared mesh of parked cars, the billboard and the coin pop-ups.
 */
namespace Varnholt.Scenes;

/// <summary>Everything that brings customers and keeps them.</summary>
public static class Customers
{
    public static SceneObject Build(MallPaths paths) =>
        new SceneObject("Customers").Holding(paths.Root, Manager(), ParkedCars(), Hoarding.Build(), CoinPopUps.Build());

    /// <summary>
    /// The pool receives CustomerTemplate.Build as a method, so no customer is built here. The
    /// three model lists are read once, when the manager is made.
    /// </summary>
    static SceneObject Manager() =>
        new SceneObject("StudentManager").With(
            new StudentPool { template = CustomerTemplate.Build },
            new StudentManager
            {
                humanModels = CustomerTemplate.People,
                carModels = CustomerTemplate.CarModels,
                segwayModels = CustomerTemplate.SegwayModels,

                // Slight, since the figures have moves of their own.
                studentShakeCurve = new((0, 1), (0.5f, 0.99f), (1, 1)),
                studentMoveShakeCurve = new((0, 1), (0.5f, 0.97f), (1, 1)),
                RandomStudentGenerateProbability =
                [
                    new(Student.StudentState.DecideNextStore, 3),
                    new(Student.StudentState.ParkEntraceToGateQueue, 1),
                ],
            }
        );

    static SceneObject ParkedCars()
    {
        // The same pool is both a component of this object and the one that CarCombinedMeshPool
        // refers to. Two separate instances would leave the cars' pool detached from the object
        // with the MeshView.
        var merged = new CombinedMeshPool();
        return new SceneObject("ParkedCars").With(
            new MeshView(),
            merged,
            new CarCombinedMeshPool { combinedMeshPool = merged }
        );
    }
}
