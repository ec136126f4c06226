/// <summary>Hands unused memory back to the system when the machine begins to run short of it.</summary>
public sealed class CleanMemory : Component
{
    const double CheckSeconds = 15;

    bool wasLow;

    protected override void Start() => Every(CheckSeconds, Check);

    void Check()
    {
        var isLow = Device.IsLowOnMemory;
        if (isLow && !wasLow)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        wasLow = isLow;
    }
}
