namespace Varnholt;

/// <summary>Keeps the mall's camera on what a test scene is about, once that exists.</summary>
public sealed class CameraFollow : Component
{
    const float Speed = 0.1f;

    public required Func<SceneObject?> target;

    protected override void Start()
    {
        if (target() is { } followed)
            CameraController.Instance.StartFollow(followed, Speed);
    }
}
