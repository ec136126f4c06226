namespace Varnholt;

/// <summary>Shows the daily gift's button in the normal mall, unless remote configuration withholds it.</summary>
public sealed class MainPanelDailyBtn : Component
{
    const long Withheld = 2;

    public required SceneObject dailyBtn;

    protected override void Start()
    {
        dailyBtn.Active = false;
        RemoteConfigManager.WaitForRemoteConfigComplete(_ =>
            dailyBtn.Active =
                RemoteConfigManager.GetLongValue("daily_sign_config") != Withheld && !GameModeData.IsWeekly
        );
    }
}
