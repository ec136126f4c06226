/*
 * Builds the scene that starts the game: a title picture with a caption and a hidden network
 * error, the curtain, and the GameLoader. Build makes the caption and the toast first, because
 * Title places them on the picture and the loader needs the same two objects. StartUpObjects and
 * the login template are passed as methods, so listing them creates nothing yet.
 */
namespace Varnholt.Scenes;

/// <summary>The first scene: start-up, and the way between two malls.</summary>
public static class LoaderScene
{
    /// <summary>What lives as long as the process, in the order of its creation. Each entry takes 0.1 s, so they are groups.</summary>
    static readonly Template[] StartUpObjects =
    [
        GameController,
        ServiceObjects.Telemetry,
        SoundRig.Build,
        StorageNoticeLayout.Build,
    ];

    /// <summary>
    /// An iterator: nothing is built until the caller enumerates, and enumerating twice builds a
    /// second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var caption = Kit.Text(Launch.IsSchool ? "loading_school" : "loading", TextStyles.Light.Sized(34));
        // Starts inactive and without a text of its own; the loader gets both the toast and its
        // label.
        var networkError = Kit.Toast(null, Icons.Warning).Named("NetworkError").At(Anchor.Center, 0, 170).Inactive();
        yield return Title(caption, networkError);
        yield return CurtainLayout.Build();
        yield return new SceneObject("Loader").With(
            new GameLoader
            {
                LoadPrefabs = StartUpObjects,
                LoginTemplate = ServiceObjects.Backend,
                Loading = caption,
                NetworkErrorObject = networkError,
                NetworkErrorText = networkError.Label,
                nextSceneName = Launch.FirstScene,
            }
        );
    }

    /// <summary>
    /// Sets the picture between a strip of sky at the top edge and one of lawn at the bottom, in
    /// the colours of the backdrop's own edges. LoadingImages gets all three together with the
    /// title element, which therefore needs a variable before the chain begins.
    /// </summary>
    static Element Title(Label caption, Element networkError)
    {
        var top = new Image(TitlePicture.Sky).At(Anchor.Top);
        var bottom = new Image(TitlePicture.Lawn).At(Anchor.Bottom);
        var footer = Kit.Row(Kit.Icon(Icons.Coin, 56).Spinning(-200), caption).Wide(700).At(Anchor.Bottom, 0, 38);
        var picture = TitlePicture.Build().Holding(footer, networkError);
        var title = new Element("Title") { BlocksInput = true };
        return title
            .Holding(top, bottom, picture)
            .With(
                new Canvas(CanvasOrder.Title) { SpansWindow = true },
                new LoadingImages
                {
                    canvasRectTransform = title,
                    center = picture,
                    top = top,
                    bottom = bottom,
                }
            );
    }

    /// <summary>
    /// The quest text is read when this method runs, not when StartUpObjects is initialised.
    /// </summary>
    static SceneObject GameController() =>
        new SceneObject("GameController").With(
            new StorageManager(),
            new CleanMemory(),
            new QuestController { questText = TextAssetHelper.Instance.quest_data }
        );
}
