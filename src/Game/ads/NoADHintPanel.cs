using System.Globalization;

namespace Varnholt;

/// <summary>
/// A passing notice: that no video is ready, or whatever another panel has to say, in any of the three games. A tap
/// closes it sooner.
/// </summary>
public sealed class NoADHintPanel : PanelBase<NoADHintPanel>
{
    const long ShowMilliseconds = 2000;

    public required Label content;
    public required Button button;

    /// <summary>The notice of the creature world, which opens through the world's hub.</summary>
    public bool OfTheGrove { get; init; }

    protected override PanelHub Hub => OfTheGrove ? Vivovoz.VivovozPanelHelper.Panels : base.Hub;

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
    public static void TellShortfall(string key, double price, string? first = null) =>
        TellLack(key, MoneyLack(price), first);

    /// <summary>
    /// As <see cref="TellShortfall(string, double, string?)"/>, for a price in any currency: <paramref name="missing"/>
    /// is how much more of it the price asks, as <see cref="MoneyLack"/> or <see cref="DiamondLack"/> writes it, or
    /// null when nothing is missing.
    /// </summary>
    public static void TellLack(string key, string? missing, string? first = null)
    {
        if (first is not null)
            InstanceOrNull?.ShowWithText(first);
        else if (missing is not null)
            InstanceOrNull?.ShowWithText(GameConfig.GetTranslation(key, missing));
    }

    /// <summary>How much more money <paramref name="price"/> asks than the wallet holds, or null when it holds it.</summary>
    public static string? MoneyLack(double price) =>
        price - Wallet.Money is > 0 and var lack ? Tools.Readable(lack) : null;

    /// <summary>How many more diamonds <paramref name="price"/> asks than the wallet holds, after their icon, or null.</summary>
    public static string? DiamondLack(double price) =>
        Math.Ceiling(price - Wallet.Diamond) is > 0 and var lack
            ? $"<sprite name=\"diamond\">{lack.ToString("0", CultureInfo.InvariantCulture)}"
            : null;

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

    /// <summary>From now on a tap on the button while it is grey tells what it lacks of any currency, as above.</summary>
    public static void TellLackOn(Button button, string key, Func<string?> missing, Func<string?>? first = null) =>
        button.Refused += () => TellLack(key, missing(), first?.Invoke());

    protected override void Start()
    {
        if (OfTheGrove)
            Vivovoz.VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
        else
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
