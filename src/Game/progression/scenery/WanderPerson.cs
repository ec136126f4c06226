/*
 * Walks a person along the points of a path at a steady speed. MoveAlongPath stores the path, and
 * each Frame steps toward the current target until PickTarget chooses the next. When the points
 * run out, the person goes back to the pool and the manager's count drops.
 */
using GamePathManager;

/// <summary>A passer-by, who walks one path and goes back to the pool.</summary>
public sealed class WanderPerson : Component
{
    /// <summary>How far from each point of the path it may aim.</summary>
    const float randomCircle = 0.2f;

    Vector3[] points = [];
    int movePathNodeIndex;
    Vector3 currentPositionHolder;
    bool isMoveFinalRandom;
    bool moving;

    /// <summary>Units a second.</summary>
    public required float moveSpeed { get; init; }

    public void MoveAlongPath(PathEdge pathEdge, bool isMoveToStartImmediatly, bool isMoveFinalRandom)
    {
        // The walk aims at index 1 first, so point 0 is never a target.
        if (isMoveToStartImmediatly)
            Owner.Position = pathEdge.begin.Owner.Position;
        (points, movePathNodeIndex, moving, this.isMoveFinalRandom) = (pathEdge.path, 1, true, isMoveFinalRandom);
        PickTarget();
    }

    protected override void Frame()
    {
        if (!moving)
            return;
        var left = currentPositionHolder - Owner.Position;
        float step = moveSpeed * Clock.DeltaF;
        // A remainder within one step snaps to the target below, which prevents overshoot and
        // keeps Normalize from a zero vector.
        if (left.Length() > step)
        {
            Owner.Position += Vector3.Normalize(left) * step;
            return;
        }
        Owner.Position = currentPositionHolder;
        movePathNodeIndex++;
        PickTarget();
    }

    void PickTarget()
    {
        if (movePathNodeIndex >= points.Length)
        {
            moving = false;
            WanderPersonPool.Instance.DeletePerson(this);
            WanderPersonManager.Instance.DeactivePerson();
            return;
        }
        // With four points, 1 and 2 always stray, but 3 only if isMoveFinalRandom is set.
        bool strays = isMoveFinalRandom || movePathNodeIndex < points.Length - 1;
        currentPositionHolder = points[movePathNodeIndex] + (strays ? Stray() : Vector3.Zero);
        Owner.LookAt(currentPositionHolder);
    }

    static Vector3 Stray()
    {
        var (sin, cos) = float.SinCosPi(2 * Rng.Value);
        // The square root spreads the offsets evenly over the disc; without it they would crowd
        // the centre.
        return new Vector3(cos, 0, sin) * randomCircle * MathF.Sqrt(Rng.Value);
    }
}
