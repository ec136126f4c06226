namespace School;

/// <summary>Where students who go home early leave the school, and the puff they leave in.</summary>
public sealed class ShopsController : SingletonBehavior<ShopsController>
{
    public required PathVertex leavePathVertex;
    public ParticleEmitter? LeavePS;
}
