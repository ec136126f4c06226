/*
 * Holds the parts of the boost panel, which ADPanelController fills, and runs the boost's button
 * on the main screen. The button redraws itself each second from MainADData, and reading the count
 * there also ends a series whose time is up. A click opens the panel through ADPanelController.
 */
namespace Vivovoz;

public sealed class ADPanel : VivovozPanelBase<ADPanel>
{
    public required Label Desc { get; init; }
    public required Label Factor { get; init; }
    public required Bar scrollBar { get; init; }
    public required Label Factor1 { get; init; }
    public required Label Factor2 { get; init; }
    public required Label Factor3 { get; init; }
    public required Label Factor4 { get; init; }
    public required Label Factor5 { get; init; }
    public required Label Time { get; init; }
    public required Button ADBtn { get; init; }

    /// <summary>
    /// The order matters: the controller writes the factor for i videos into element i, so Factor1
    /// stands for no video at all.
    /// </summary>
    public Label[] Factors => [Factor1, Factor2, Factor3, Factor4, Factor5];
}

/// <summary>The boost's button on the main screen: the factor, and the time the series has left.</summary>
public sealed class ADPanelShowButton : SingletonBehavior<ADPanelShowButton>
{
    public required Label Factor { get; init; }
    public required Label Time { get; init; }
    public required Button MainButton { get; init; }

    static MainADData Boost => MainADData.Instance;

    public static string ConvertFactorToString(double factor) => "X" + Tools.Factor(factor);

    public void UpdateUIPerSec()
    {
        // With no series running, the button shows the factor that a first video would bring, not
        // the current one, and a time of zero.
        if (Boost.HasWatchADNum < 1)
        {
            Factor.Text = ConvertFactorToString(Boost.GetSecondFactor());
            Time.Text = Tools.ConvertSecToFormat4(0);
            return;
        }
        Factor.Text = ConvertFactorToString(Boost.GetCurrentMainADFactor());
        Time.Text = Tools.ConvertSecToFormat4(Boost.GetEffectLeftTimeSec());
    }

    protected override void Start()
    {
        MainButton.Clicked += () => ADPanelController.Instance.Show();
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        UpdateUIPerSec();
    }
}
