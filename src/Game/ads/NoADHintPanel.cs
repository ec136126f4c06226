namespace Varnholt;

/// <summary>A passing notice: that no video is ready, or whatever another panel has to say. A tap closes it sooner.</summary>
public sealed class NoADHintPanel : PanelBase<NoADHintPanel>
{
    const long ShowMilliseconds = 2000;

    public required Label content;
    public required Button button;

    long toCloseTime = -1;
    bool isInShow;

    /// <summary>While the notice is up, this changes neither its text nor its time.</summary>
    public override void Show()
    {
        if (isInShow)
            return;
        isInShow = true;
        toCloseTime = Tools.GetUnixTimeStamp(false) + ShowMilliseconds;
        base.Show();
        SetText(GameConfig.GetTranslation("no_ad_des"));
    }

    public void ShowWithText(string str)
    {
        Show();
        SetText(str);
    }

    public void SetText(string str) => content.Text = str;

    protected override void Start()
    {
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
        button.Clicked += Close;
    }

    void UpdatePerSec()
    {
        if (isInShow && toCloseTime < Tools.GetUnixTimeStamp(false))
            Close();
    }

    void Close()
    {
        isInShow = false;
        Hide();
    }
}
