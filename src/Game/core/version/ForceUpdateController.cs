/// <summary>The school's version gate: a popup that offers nothing but the way to the store.</summary>
public sealed class ForceUpdateController : SingletonBehavior<ForceUpdateController>
{
    public static bool isNeedToUpdate { get; private set; }

    /// <summary>
    /// Waits for the remote configuration before comparing versions. The callback's argument is
    /// ignored, so the check runs whatever it says.
    /// </summary>
    protected override void Start() => RemoteConfigManager.WaitForRemoteConfigComplete(_ => CheckVersion());

    static void CheckVersion()
    {
        if (!VersionManager.IsNeedToUpgrade())
            return;
        // Static and never lowered in this class, so it outlives the scene.
        isNeedToUpdate = true;
        var popup = GeneralPopupPanel.Instance;
        popup.Init(GeneralPopupPanel.Type.yes);
        popup.Title.Text = GameConfig.GetTranslation("force_update_title");
        popup.Content.Text = GameConfig.GetTranslation("force_update_desc");
        popup.GetYesButtonText(0)!.Text = GameConfig.GetTranslation("force_update_btn");
        // Relies on the yes type having a button at index 0; a null would throw before Show.
        popup.GetYesButton(0)!.Clicked += OnClickGoToStoreBtn;
        popup.Show();
    }

    static void OnClickGoToStoreBtn() => Outside.Links.Open(ServiceSettings.Get("school_store_page"));
}
