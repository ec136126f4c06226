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
            .With(new School.ShopsController { leavePathVertex = paths.LeavePoint, shopControllers = kiosks });
    }
}
