namespace Varnholt.Scenes;

/// <summary>
/// One test scene of the launcher: the test object's name, its picture and what the scene holds. A scene in the world
/// brings its own world and camera, so it goes without the dimmed backdrop.
/// </summary>
public sealed record TestScene(
    string Name,
    Sprite Icon,
    Color Tint,
    Func<IEnumerable<SceneObject>> Content,
    bool InWorld = false
)
{
    public string SceneName => $"{TestBench.LauncherScene}/{Name}";

    /// <summary>The scratch store comes first, so that every other object wakes on it.</summary>
    public IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Scratch").With(new ScratchStore()),
            .. InWorld ? [] : new[] { TestBackdrop.Build() },
            .. Content(),
        ];
}
