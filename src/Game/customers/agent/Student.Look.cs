// What is seen of a customer.
public sealed partial class Student
{
    /// <summary>The figure, shown while the customer is out of its car.</summary>
    public required SceneObject humanObj;

    /// <summary>The figure's animator, whose states are the <see cref="Poses"/>.</summary>
    public required Animator poses;
    public required Car car;
    public required SceneObject segway;
    public required SceneObject progressBar;
    public required WorldSprite progressBarRenderer;
    public required SceneObject angryObject;

    float angryStartTime;

    /// <summary>Whether the angry mark is up, kept here so that the frame step need not look at the mark itself.</summary>
    bool isAngry;

    /// <summary>Whether the figure was in sight at the last frame step, which its animator asks too.</summary>
    bool figureInSight = true;

    static StudentManager Manager => StudentManager.Instance;

    public void SetRandomModel()
    {
        Rng.Pick(Manager.humanModels)(humanObj);
        Rng.Pick(Manager.carModels)(car.Owner);
    }

    public void SetAngry()
    {
        (angryObject.Active, isAngry, angryStartTime) = (true, true, 0);
        poses.Keep(Poses.Angry);
    }

    void SetProgressBar(float fillPercent) => progressBarRenderer.FillAmount = Math.Clamp(fillPercent, 0, 1);

    void ShowEmptyBar()
    {
        progressBar.Active = true;
        SetProgressBar(0);
    }

    /// <summary>Scales the bar over the head: the opening's close-up draws it larger, to be read at a glance.</summary>
    public void SetBarScale(float scale) => progressBar.LocalScale = new(scale);

    public void SetShadow(bool casts)
    {
        foreach (var view in humanObj.AllBelow<MeshView>(true).Concat(car.Owner.AllBelow<MeshView>(true)))
            view.CastsShadow = casts;
    }

    void SetMoving(bool moves)
    {
        moving = moves;
        if (humanObj.Active)
            poses.Keep(
                isWithSpeedUpSegway ? Poses.Ride
                : moves ? Poses.Walk
                : Poses.Wait
            );
    }

    /// <summary>Some weapons are climbed into, and some need the room over the customer's head.</summary>
    void ShowAtStation(bool isServed)
    {
        if (Lesson.LessonId is 4 or 8 or 9)
        {
            humanObj.Active = !isServed;
            segway.Active = !isServed && isWithSpeedUpSegway;
        }
        float barLift = Lesson.LessonId switch
        {
            0 or 1 => 1.5f,
            8 => 2.2f,
            _ => 0,
        };
        progressBar.LocalPosition += Vector3.UnitY * (isServed ? barLift : -barLift);
    }

    void Shake()
    {
        // The figure's own height and the length of its shadow. The bob is given from a little farther out.
        const float FigureMargin = 3;
        const float SightMargin = 6;
        var at = Owner.Position;
        figureInSight = Sight.Reaches(at, FigureMargin);
        if (!figureInSight && !Sight.Reaches(at, SightMargin))
            return;
        float height =
            moving || isMoveToTarget
                ? walking.At(Manager.studentMoveShakeCurve, Manager.studentMoveShakeSpeed)
                : standing.At(Manager.studentShakeCurve, Manager.studentShakeSpeed);
        var shaken = humanObj.Active || progressBar.Active ? humanObj : car.Owner;
        shaken.LocalScale = new(1, height, 1);
    }

    static readonly Bob walking = new(),
        standing = new();

    /// <summary>How tall the customers in sight are in this frame: the same for all who walk, and for all who stand.</summary>
    sealed class Bob
    {
        (double Time, Curve? Curve, float Speed) of = (double.NaN, null, 0);
        float height;

        public float At(Curve curve, float speed)
        {
            if (of != (Clock.Time, curve, speed))
                (of, height) = ((Clock.Time, curve, speed), curve.At((float)(Clock.Time * speed % 1)));
            return height;
        }
    }

    void AdvanceAnger()
    {
        angryObject.Active = isAngry = angryStartTime < Manager.AngryImageShowSeconds;
        angryStartTime += Clock.DeltaF;
    }
}
