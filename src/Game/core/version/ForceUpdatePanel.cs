/*
 * Compares versions once the remote configuration is in, and shows itself only if an upgrade is
 * needed. Start wires the button and runs CheckVersion as a sequence, which raises isNeedToUpdate
 * just before Show.
 */
namespace Varnholt;

/// <summary>Stops play when the remote configuration asks for a newer version than this one.</summary>
public sealed class ForceUpdatePanel : PanelBase<ForceUpdatePanel>
{
    public required Label currentVersion,
        minPlayableVersion;
    public required Button GoToStoreBtn;

    public static bool isNeedToUpdate { get; private set; }

    public void OnClickGoToStoreBtn() => Outside.Links.Open(ServiceSettings.Get("store_page"));

    protected override void Start()
    {
        GoToStoreBtn.Clicked += OnClickGoToStoreBtn;
        currentVersion.Text = VersionManager.GetCurrentVersionString();
        Run(CheckVersion());
    }

    IEnumerator<Wait> CheckVersion()
    {
        // Polls once a second without a time limit.
        while (!RemoteConfigManager.isFetch)
            yield return Wait.Seconds(1);
        // Fetched but not activated ends the check for good, with the panel unshown.
        if (!RemoteConfigManager.isActivate)
            yield break;

        minPlayableVersion.Text = VersionManager.GetRomoteMinLimitVersionString();
        if (!VersionManager.IsNeedToUpgrade())
            yield break;
        isNeedToUpdate = true;
        Show();
    }
}
