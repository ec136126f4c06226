namespace Varnholt;

/// <summary>Lifts a cover that waits for an outside service, should the service never answer. A late answer still counts.</summary>
public sealed class BusyCoverLimit : Component
{
    public const double Seconds = 20;

    protected override void Enable() => Run(LiftLater());

    IEnumerator<Wait> LiftLater()
    {
        yield return Wait.Seconds(Seconds);
        Owner.Active = false;
    }
}
