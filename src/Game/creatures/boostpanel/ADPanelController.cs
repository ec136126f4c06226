/*
 * Fills the boost panel from MainADData. InitUI writes the fixed texts and hooks up the buttons;
 * UpdateUI redraws what depends on the count and the clock, on opening, after a reward and each
 * second while the panel is open. Reward is where a video takes effect.
 */
using static ADManagerBase;

namespace Vivovoz;

/// <summary>The boost's table, how far up it the player is, and the button for the next video.</summary>
public sealed class ADPanelController : CreatureVideoController<ADPanelController>
{
    public ADPanelController()
        : base(RewardPlaceId.MCDoubleAd, "mc_double_ad", reported: false) { }

    static ADPanel Panel => ADPanel.Instance;
    static MainADData Boost => MainADData.Instance;

    public static string ConvertFactorToString(double factor) => ADPanelShowButton.ConvertFactorToString(factor);

    public void InitUI()
    {
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        Panel.Title.Text = GameConfig.GetTranslation("mc_double_title");
        Panel.Desc.Text = GameConfig.GetTranslation("mc_double_desc");
        Panel.Time.Text = "";
        var factors = Panel.Factors;
        // Slot i shows the factor after i videos; a table with fewer rows than slots repeats its
        // last factor and logs an error.
        for (int i = 0; i < factors.Length; i++)
            factors[i].Text = ConvertFactorToString(Boost.GetMainADFactorByWatchADTimes(i));
        Panel.ADBtn.Clicked += PlayAD;
        Panel.CloseBtn.Clicked += Hide;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Panel.Factor.Text = ConvertFactorToString(Boost.GetCurrentMainADFactor());
        // The cast keeps the fraction, so 2 videos of 4 give 0.5, and Max keeps the divisor at 1
        // or more when the table has one row or none.
        Panel.scrollBar.Value = (float)Boost.HasWatchADNum / Math.Max(1, Boost.GetMainADMaxWatchTimes());
        var left = Boost.GetEffectLeftTimeSec();
        Panel.Time.Text = left < 1 ? "" : Tools.ConvertSecToFormat2(left);
        Panel.ADBtn.Active = !Boost.isReachMaxWatchTimes();
    }

    public void UpdateUIPerSec()
    {
        if (Panel.IsPanelOpening())
            UpdateUI();
    }

    public void Show()
    {
        Panel.Show();
        UpdateUI();
    }

    public void Hide() => Panel.Hide();

    public override void Reward()
    {
        Boost.OnFinishWatchAdTrigger();
        UpdateUI();
        // Without this call the main button's figures would wait for its next refresh; the button
        // may not exist.
        ADPanelShowButton.InstanceOrNull?.UpdateUIPerSec();
    }

    protected override void Start() => InitUI();
}
