/// <summary>How every <see cref="MoneyShow"/> of a scene moves. The curves run from 0 to 1.</summary>
public sealed class MoneyShowHelper : SingletonBehavior<MoneyShowHelper>
{
    public required Curve alphaCurve;
    public required Curve posYCurve;
    public required float animationLength;
    public float moveYPos = 5;
}
