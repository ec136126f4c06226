/// <summary>Lets a teacher breathe: the same squash over time as a customer who stands still, out of step with the rest.</summary>
public sealed class TeacherShake : Component
{
    /// <summary>Where in the cycle this teacher starts, in cycles.</summary>
    public float RandomShakeDelay;

    protected override void Start() => RandomShakeDelay = Rng.Range(0f, 1f);

    protected override void Frame()
    {
        if (StudentManager.InstanceOrNull is not { } manager)
            return;
        float cycle = (float)(Clock.Time * manager.studentShakeSpeed + RandomShakeDelay) % 1;
        Owner.LocalScale = new(1, manager.studentShakeCurve.At(cycle), 1);
    }
}
