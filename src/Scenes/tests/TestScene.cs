namespace Varnholt.Scenes;

/// <summary>One test scene of the launcher: the test object's name, its picture and what the scene holds.</summary>
public sealed record TestScene(string Name, Sprite Icon, Color Tint, Func<IEnumerable<Element>> Content)
{
    public string SceneName => $"{TestBench.LauncherScene}/{Name}";

    /// <summary>The scratch store comes first, so that every other object wakes on it.</summary>
    public IEnumerable<SceneObject> Build() =>
        [new SceneObject("Scratch").With(new ScratchStore()), TestBackdrop.Build(), .. Content()];
}
