namespace Varnholt.Scenes;

/// <summary>
/// Draws scenery that must know where students walk. The paths are laid when the scene wakes, after the grounds are
/// built, so the drawing waits for the start.
/// </summary>
sealed class LaidOnWays : Component
{
    public required MeshView View { get; init; }
    public required Action<MeshBuilder, CampusWays> Draw { get; init; }

    protected override void Start()
    {
        var ways = CampusWays.Current();
        View.Mesh = new(m => Draw(m, ways));
    }

    /// <summary>A still object whose mesh is drawn once the ways are known.</summary>
    public static SceneObject Scenery(string name, Action<MeshBuilder, CampusWays> draw)
    {
        var view = new MeshView { IsStatic = true };
        return new SceneObject(name).With(view, new LaidOnWays { View = view, Draw = draw });
    }
}
