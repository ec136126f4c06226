namespace Varnholt.Scenes;

/// <summary>The first scene: start-up, and the way between two malls.</summary>
public static class LoaderScene
{
    /// <summary>What lives as long as the process, in the order of its creation. Each entry takes 0.1 s, so they are groups.</summary>
    static readonly Template[] StartUpObjects = [GameController, ServiceObjects.Telemetry, SoundRig.Build];

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Loader").With(
            new GameLoader
            {
                LoadPrefabs = StartUpObjects,
                LoginTemplate = ServiceObjects.Backend,
                nextSceneName = SceneNames.Mall,
            }
        );
    }

    static SceneObject GameController() =>
        new SceneObject("GameController").With(
            new StorageManager(),
            new CleanMemory(),
            new QuestController { questText = TextAssetHelper.Instance.quest_data }
        );
}
