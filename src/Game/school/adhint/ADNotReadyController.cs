/// <summary>Tells the player that no video can be shown. A video button whose video is not ready shows the shared hint instead; this notice follows a video that failed to show.</summary>
public sealed class ADNotReadyController : PanelControllerBase<ADNotReadyController>
{
    ADNotReadyPanel? view;

    ADNotReadyPanel aDNotReadyPanel => view ??= Owner.Require<ADNotReadyPanel>();

    public override void InitUI()
    {
        aDNotReadyPanel.PanelTitle.Text = GameConfig.GetTranslation("no_ad_title");
        aDNotReadyPanel.Desc.Text = GameConfig.GetTranslation("no_ad_des");
        aDNotReadyPanel.BtnTitle.Text = GameConfig.GetTranslation("no_ad_ok");
        aDNotReadyPanel.Btn.Clicked += Hide;
    }

    /// <summary>Shown only once while open, since a second show of an open panel does nothing.</summary>
    public override void OnShow() => Analytics.Send("ad_fail");

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => InitUI();
}
