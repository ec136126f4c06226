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
    /// What a grey button that sells says when tapped: what must come first, if <paramref name="first"/> gives it, and
    /// otherwise how much more than the wallet holds <paramref name="price"/> asks, in the text of <paramref name="key"/>;
    /// nothing when neither is missing.
    /// </summary>
    public static void TellShortfall(string key, double price, string? first = null)
    {
        double missing = price - Wallet.Money;
        if (first is not null)
            InstanceOrNull?.ShowWithText(first);
        else if (missing > 0)
            InstanceOrNull?.ShowWithText(GameConfig.GetTranslation(key, Tools.Readable(missing)));
    }

    /// <summary>From now on a tap on the button while it is grey tells its shortfall, as above.</summary>
    /// <param name="first">What must come first, or null when only the money is missing.</param>
    public static void TellShortfallOn(
        ButtonPressComponent press,
        string key,
        Func<double> price,
        Func<string?>? first = null
    ) => press.OnRefusedClick = () => TellShortfall(key, price(), first?.Invoke());

    /// <inheritdoc cref="TellShortfallOn(ButtonPressComponent, string, Func{double}, Func{string?}?)"/>
    public static void TellShortfallOn(Button button, string key, Func<double> price, Func<string?>? first = null) =>
        button.Refused += () => TellShortfall(key, price(), first?.Invoke());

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
