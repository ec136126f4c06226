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

    /// <summary>
    /// The notice of how much more than the wallet holds <paramref name="price"/> asks, in the text of
    /// <paramref name="key"/>; nothing when the wallet holds it.
    /// </summary>
    public static void TellShortfall(string key, double price)
    {
        double missing = price - Wallet.Money;
        if (missing > 0)
            InstanceOrNull?.ShowWithText(GameConfig.GetTranslation(key, Tools.Readable(missing)));
    }

    /// <summary>From now on a tap on the button while it is grey tells the shortfall of its price, as above.</summary>
    public static void TellShortfallOn(ButtonPressComponent press, string key, Func<double> price) =>
        press.OnRefusedClick = () => TellShortfall(key, price());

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
