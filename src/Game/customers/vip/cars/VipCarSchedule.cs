namespace Varnholt;

/// <summary>Looks over a set of VIP cars once a second, from its start time on, and plans their visits.</summary>
public abstract class VipCarSchedule<TSelf, TCar> : SingletonBehavior<TSelf>
    where TSelf : Component
    where TCar : VipCarController
{
    const double checkIntervalSeconds = 1;

    /// <summary>The least time between the unloading of two neighbours.</summary>
    const double loadingWaitSeconds = 2;

    /// <summary>By index.</summary>
    public required TCar[] listVipCarController { get; init; }

    protected abstract double waitStartTime { get; }

    public bool IsAllWaitingForClick() => Array.TrueForAll(listVipCarController, car => car.IsWaitingForClick());

    /// <summary>The seconds until a car may unload, or -1 when it may do so now.</summary>
    public double GetLoadingWaitTime(int index)
    {
        double earliest = -1;
        for (int before = 0; before < index; before++)
        {
            double spacing = loadingWaitSeconds * (index - before);
            earliest = Math.Max(earliest, listVipCarController[before].lastLoadingTime + spacing);
        }
        return earliest > Clock.Time ? earliest - Clock.Time : -1;
    }

    protected override void Start() => Every(checkIntervalSeconds, Check, firstAfter: waitStartTime);

    protected abstract void Check();
}
