namespace Varnholt.Scenes;

/// <summary>
/// The reward kiosks in a row along <see cref="SchoolPlan.RewardKiosks"/>, facing the platform, and where students
/// who go home early leave: the platform's western end.
/// </summary>
public static class RewardKiosksLayout
{
    /// <summary>The kiosks are drawn at a stall's size; on the avenue they stand a little grander.</summary>
    const float Scale = 1.5f;

    public static SceneObject Build(SchoolPaths paths)
    {
        var row = SchoolPlan.RewardKiosks;
        float pitch = row.Width / RewardKioskModels.Count;
        var kiosks = Enumerable
            .Range(0, RewardKioskModels.Count)
            .Select(i =>
            {
                var kiosk = RewardKioskParts.Build(i);
                kiosk.Owner.Position = new(row.West + pitch * (i + 0.5f), 0, row.Centre.Z);
                kiosk.Owner.LocalScale = new(Scale);
                return kiosk;
            })
            .ToArray();
        return new SceneObject("RewardKiosks")
            .Holding(kiosks.Select(kiosk => kiosk.Owner))
            .Holding(Forecourt(pitch))
            .With(new School.ShopsController { leavePathVertex = paths.LeavePoint, shopControllers = kiosks });
    }

    /// <summary>Paving under the row, with a bench and a planter between two kiosks.</summary>
    static SceneObject Forecourt(float pitch)
    {
        var row = SchoolPlan.RewardKiosks;
        return new SceneObject("Forecourt")
            .Showing(
                new Mesh(m =>
                {
                    m.Checker(
                        (row.Centre.X, Terrain.PavingLevel + 0.01, row.Centre.Z),
                        row.Width,
                        row.Depth,
                        2,
                        Palette.Paving,
                        Palette.PavingDark
                    );
                    for (int gap = 1; gap < RewardKioskModels.Count; gap++)
                    {
                        float x = row.West + pitch * gap;
                        m.Add(Street.Bench, (x, 0, row.South + 1.5), yaw: 180)
                            .Add(Plants.Planter(2.5f, Palette.Pink), (x, 0, row.North - 1.5));
                    }
                })
            )
            .Static();
    }
}
