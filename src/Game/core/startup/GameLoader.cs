/// <summary>
/// Starts the game: sets the process up, runs the start-up steps in order and loads the next scene. Later visits to
/// the loader scene, after a city move or a change of game mode, only load the scene.
/// </summary>
public sealed class GameLoader : Component
{
    const double StepPause = 0.1;

    static bool hasInit;

    /// <summary>The start-up objects, which live as long as the process. Each entry costs one pause.</summary>
    public required Template?[] LoadPrefabs;
    public required Template LoginTemplate;
    public required Label Loading;
    public required SceneObject NetworkErrorObject;
    public required Label NetworkErrorText;
    public string nextSceneName = SceneNames.School;

    /// <summary>Holds the next scene back until the backend has told the time.</summary>
    public bool IsWaitingForTime;

    /// <summary>Real seconds from the start of the process to the first step.</summary>
    public static double EnterLoadingCostTimeSec { get; private set; }

    /// <summary>The name of the step in progress.</summary>
    public static string lastProgressStatus { get; private set; } = "";

    protected override void Wake()
    {
        if (hasInit)
            return;
        App.TargetFrameRate = 60;
        GraphicQualityController.ChangeFrameRateByModel();
    }

    protected override void Start()
    {
        if (hasInit)
        {
            Run(LoadNextScene());
            return;
        }
        SpawnForGood(LoginTemplate);
        Login.Instance.Init(OnLogin);
        Run(StartUp());
        hasInit = true;
    }

    IEnumerator<Wait> StartUp()
    {
        lastProgressStatus = "start_loading";
        EnterLoadingCostTimeSec = Clock.RealTime;
        Analytics.Send("dr_enter_loading_scene", ("t", (long)EnterLoadingCostTimeSec));
        yield return Wait.Seconds(StepPause);

        lastProgressStatus = "init_prefabs";
        foreach (var template in LoadPrefabs)
        {
            yield return Wait.Seconds(StepPause);
            if (template is not null)
                SpawnForGood(template);
        }

        yield return BeginStep("init_game_config");
        GameConfig.init();

        yield return BeginStep("init_store_config");
        StoreController.instance.InitConfig(GameConfig.storeConfigJObject);
        StoreStorageController.instance.ShareAdFree();
        CardController.instance.InitConfig(GameConfig.cardConfigJObject);
        DiscountController.instance.InitConfig(GameConfig.GetDiscountDataJsonObject());

        yield return BeginStep("init_quest");
        QuestController.Instance.Init();

        yield return BeginStep("init_ad");
        ADManager.init();

        lastProgressStatus = "init_scene";
        yield return Wait.For(LoadNextScene());
    }

    IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.Until(() => !IsWaitingForTime || Login.IsGetServerTime);
        yield return Wait.Seconds(StepPause);

        // The load destroys this loader and ends its sequence, so the last step has to be a callback.
        Stage.Load(nextSceneName).Completed += _ => lastProgressStatus = "complete";
    }

    void OnLogin(bool hasServerTime)
    {
        if (hasServerTime || !IsWaitingForTime)
            return;
        Loading.Text = NetworkErrorText.Text = NetworkErrorMessage.For(Device.Language);
        NetworkErrorObject.Active = true;
    }

    static Wait BeginStep(string name)
    {
        lastProgressStatus = name;
        return Wait.Seconds(StepPause);
    }

    static void SpawnForGood(Template template) => Stage.Spawn(template()).SurvivesLoads = true;
}
