/*
 * Sends a pooled person down a random walk whenever the interval has passed, the scenery variant
 * allows it and the count is below the cap. The count rises here and falls when WanderPerson calls
 * DeactivePerson on arrival.
 */
using GamePathManager;

/// <summary>Sends passers-by along the walks outside the mall, one at a time.</summary>
public sealed class WanderPersonManager : SingletonBehavior<WanderPersonManager>
{
    /// <summary>
    /// The clock reading at the last send-off, not an elapsed span.
    /// </summary>
    double timeSinceLastGeneratePerson;
    bool can_show;

    /// <summary>The scenery variants that have passers-by.</summary>
    public required int[] can_show_city_index { get; init; }
    public int MaxWanderPersonCount { get; init; } = 100;

    /// <summary>Seconds.</summary>
    public float GenerateWanderPersonInterval { get; init; } = 5;
    public int activePersonCount { get; private set; }

    public void DeactivePerson() => activePersonCount--;

    protected override void Wake()
    {
        base.Wake();
        can_show = can_show_city_index.Contains(OutsideMananger.CurrentVariant);
    }

    protected override void Frame()
    {
        bool isDue = Clock.Time - timeSinceLastGeneratePerson >= GenerateWanderPersonInterval;
        if (!can_show || !isDue || activePersonCount >= MaxWanderPersonCount)
            return;
        var walk = PathManager.Instance.GetRandomPathEdgeByGroup(PathVertex.GroupType.OutsideSchool);
        WanderPersonPool
            .Instance.NewPerson()
            .MoveAlongPath(walk, isMoveToStartImmediatly: true, isMoveFinalRandom: true);
        // A path of fewer than two points ends inside MoveAlongPath, so the count may dip to -1
        // before this restores it.
        activePersonCount++;
        timeSinceLastGeneratePerson = Clock.Time;
    }
}
