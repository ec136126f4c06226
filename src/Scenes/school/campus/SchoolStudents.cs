namespace Varnholt.Scenes;

/// <summary>Everything that keeps the students: their ways, their manager and pool, and the coins they pay.</summary>
public static class SchoolStudents
{
    public static SceneObject Build(SchoolPaths paths) =>
        new SceneObject("Students").Holding(paths.Root, Manager(), CoinPopUps.Build());

    static SceneObject Manager() =>
        new SceneObject("StudentManager").With(
            new StudentPool { template = StudentTemplate },
            new StudentManager
            {
                humanModels =
                [
                    .. Looks.Pupils.Select(look => (StudentManager.Model)(figure => ((Person)figure).Wear(look))),
                ],
                carModels = CustomerTemplate.CarModels,
                segwayModels = CustomerTemplate.SegwayModels,
                studentShakeCurve = new((0, 1), (0.5f, 0.99f), (1, 1)),
                studentMoveShakeCurve = new((0, 1), (0.5f, 0.97f), (1, 1)),
                RandomStudentGenerateProbability = [],
            }
        );

    /// <summary>A customer who never drives: students come by train and go on foot.</summary>
    static Student StudentTemplate()
    {
        var student = CustomerTemplate.Build();
        (student.car.Owner.Active, student.humanObj.Active) = (false, true);
        return student;
    }
}
