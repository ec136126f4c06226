// Following an edge point by point, turning on the way.
public sealed partial class Student
{
    /// <summary>Each customer walks up to this much faster than the base speed.</summary>
    public const float MostSpeedBias = 0.8f;

    const float HeldSpeed = 100;
    const float SegwaySpeedFactor = 2;
    const float WalkerDegreesPerSecond = 720;
    const float CarDegreesPerSecond = 360;

    /// <summary>How far a scattered walk strays from its inner points.</summary>
    const float randomCircle = 0.2f;

    bool moving;
    PathEdge? movePathEdge;
    int movePathNodeIndex;
    Vector3 currentPositionHolder;
    Vector3 moveFinalOffset;
    bool randomPathPoint;
    PathVertex? _lastEndPoint;
    float _humanMoveSpeedBias;

    Quaternion rawRotation;
    Quaternion lookatRotation;

    /// <summary>The turn's progress from 0 to 1, and its pace.</summary>
    float lerpTm;
    float lerpSpeed;

    /// <summary>Where the next walk starts: the end of the last one, or a vertex set here, which is read only once.</summary>
    public PathVertex? LastEndPoint
    {
        get
        {
            var start = _lastEndPoint ?? movePathEdge?.end;
            _lastEndPoint = null;
            return start;
        }
        set => _lastEndPoint = value;
    }

    /// <summary>Units a second, before <see cref="cheatMultify"/>.</summary>
    public float moveSpeed =>
        pendingForUserGuide ? HeldSpeed
        : !humanObj.Active ? (float)ABTestManager.GetCarMoveSpeed()
        : ((float)ABTestManager.GetHumanMoveSpeed() + _humanMoveSpeedBias)
            * (isWithSpeedUpSegway ? SegwaySpeedFactor : 1);

    /// <summary>The next walk starts anywhere along its way.</summary>
    public void SetRandomPathPoint() => randomPathPoint = true;

    public void MoveAlongPath(
        PathEdge pathEdge,
        bool isMoveToStartImmediatly,
        StudentState nextState,
        bool isMoveFinalRandom
    ) =>
        MoveAlongPath(
            pathEdge,
            isMoveToStartImmediatly,
            nextState,
            isMoveFinalRandom ? new Vector3(Rng.Value, 0, Rng.Value) : Vector3.Zero
        );

    /// <param name="offset">Shifts the last point. With both an x and a z, it also scatters the inner points.</param>
    public void MoveAlongPath(PathEdge pathEdge, bool isMoveToStartImmediatly, StudentState nextState, Vector3 offset)
    {
        (movePathEdge, _nextState, moveFinalOffset, movePathNodeIndex) = (pathEdge, nextState, offset, 1);
        if (randomPathPoint)
        {
            randomPathPoint = false;
            movePathNodeIndex = Rng.Range(1, pathEdge.path.Length);
            var (from, to) = (pathEdge.path[movePathNodeIndex - 1], pathEdge.path[movePathNodeIndex]);
            Owner.Position = Vector3.Lerp(from, to, Rng.Value);
        }
        else if (isMoveToStartImmediatly)
        {
            Owner.Position = pathEdge.begin.Position;
        }
        SetMoving(true);
        CheckNode();
    }

    /// <summary>Goes on from where the last walk ended.</summary>
    void Go(PathVertex? goal, StudentState then, bool scatter = false) =>
        MoveAlongPath(PathManager.Instance.GetPath(LastEndPoint, goal), false, then, scatter);

    /// <summary>Is put down at the start first.</summary>
    void GoFrom(PathVertex start, PathVertex? goal, StudentState then, bool scatter = false) =>
        MoveAlongPath(PathManager.Instance.GetPath(start, goal), true, then, scatter);

    void Face(Vector3 point)
    {
        Owner.LookAt(point with { Y = Owner.Position.Y });
        (lookatRotation, lerpTm) = (Owner.Rotation, 1);
    }

    // What is left of a step at a point is spent on the next stretch, or every bend would be a stumble.
    void AdvanceWalk()
    {
        if (lerpTm < 1)
        {
            lerpTm += Clock.DeltaF * lerpSpeed;
            Owner.Rotation = lerpTm < 1 ? Quaternion.Lerp(rawRotation, lookatRotation, lerpTm) : lookatRotation;
        }
        float step = moveSpeed * cheatMultify * Clock.DeltaF;
        while (true)
        {
            var position = Owner.Position;
            float distance = Vector3.Distance(position, currentPositionHolder);
            if (distance > step)
            {
                Owner.Position = Vector3.Lerp(position, currentPositionHolder, step / distance);
                return;
            }
            Owner.Position = currentPositionHolder;
            step -= distance;
            bool hasArrived = ++movePathNodeIndex >= movePathEdge!.path.Length;
            CheckNode();
            if (hasArrived)
                return;
        }
    }

    void CheckNode()
    {
        var path = movePathEdge!.path;
        if (movePathNodeIndex >= path.Length)
        {
            // A hurried last stretch may be over before its turn is.
            if (lerpTm < 1)
                Owner.Rotation = lookatRotation;
            SetMoving(false);
            ProcessState(_nextState);
            return;
        }
        currentPositionHolder = path[movePathNodeIndex];
        if (movePathNodeIndex == path.Length - 1)
            currentPositionHolder += moveFinalOffset;
        else if (moveFinalOffset.X != 0 && moveFinalOffset.Z != 0)
            currentPositionHolder += randomCircle * RandomPointOnDisc();
        BeginTurn();
    }

    /// <summary>Walkers stay upright; a car tilts with the ramp.</summary>
    void BeginTurn()
    {
        bool walks = humanObj.Active;
        var heading = currentPositionHolder - Owner.Position;
        if (walks)
            heading.Y = 0;
        rawRotation = Owner.Rotation;
        lookatRotation = heading == Vector3.Zero ? rawRotation : Rotations.Facing(heading);
        float degrees = Rotations.AngleBetween(rawRotation, lookatRotation);
        (lerpTm, lerpSpeed) =
            degrees > 0 ? (0, (walks ? WalkerDegreesPerSecond : CarDegreesPerSecond) / degrees) : (1, 0f);
    }

    static Vector3 RandomPointOnDisc()
    {
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(Rng.Value);
    }
}
