namespace Vivovoz;

/// <summary>The loading scene's one job: load the scene it was sent for, and show the picture meanwhile.</summary>
public sealed class VivovozGameLoader : Component
{
    /// <summary>Keeps the last target until the next switch.</summary>
    public static string nextSceneName = SceneMananger.CreatureScene;

    public Loading<string>? async { get; private set; }

    protected override void Start() => LoadGameScene();

    public void LoadGameScene() => Run(LoadScene());

    IEnumerator<Wait> LoadScene()
    {
        // One frame with the picture up before the next scene replaces it.
        yield return Wait.Frame;
        async = Stage.Load(nextSceneName);
        while (!async.IsDone)
            yield return Wait.Frame;
    }
}
