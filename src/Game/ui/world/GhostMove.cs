/// <summary>Gives an animator a share of a round, 0 to 1, for its clips to add, so that like things do not move in step.</summary>
public sealed class GhostMove : Component
{
    public const string Offset = "offset";

    public required Animator GhostAnimator { get; init; }

    protected override void Wake() => GhostAnimator.SetFloat(Offset, Rng.Value);
}
