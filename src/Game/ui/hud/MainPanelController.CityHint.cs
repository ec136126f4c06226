namespace Varnholt;

// The city's income factor, which slides in from the edge for a while. Just after a move it names the new city and
// says what it gives.
public sealed partial class MainPanelController
{
    const double NotableCityFactor = 1.1;

    public required Element cityBackHint;
    public required Label cityHintBuffText;
    public required Label cityHintCityName;

    /// <summary>The hint's height with its one line, and with the city's name above it.</summary>
    public (float Line, float Arrival) cityHintHeights = (68, 148);
    public float cityBuffReservePadding = 50;
    public float cityBuffHintSecondsAfterRebuild = 60;
    public float cityBuffHintSecondsAfterCloseRenovationPanel = 5;
    public float cityBuffSlideSeconds = 10;
    public Ease cityBuffMoveInEase = Ease.InBack;
    public Ease cityBuffMoveOutEase = Ease.OutBack;

    bool isCityBuffAnimatorPlaying;

    public void PlayCityBackHint(float waitSeconds)
    {
        if (isCityBuffAnimatorPlaying)
            return;
        isCityBuffAnimatorPlaying = true;
        double factor = RenovationData.Instance.GetCurrentCityFactor();
        // Just after a move it says what the new city pays, even when that is no more than the last one.
        bool arrived = LoadingRebuild.isChangeCity && GameModeData.IsNormal;
        cityBackHint.Active = factor > NotableCityFactor || arrived;
        if (!cityBackHint.Active)
        {
            isCityBuffAnimatorPlaying = false;
            return;
        }
        cityHintCityName.Active = arrived;
        cityBackHint.Height = arrived ? cityHintHeights.Arrival : cityHintHeights.Line;
        if (arrived)
            (cityHintCityName.Text, cityHintBuffText.Text) = RenovationPanelController.ArrivalTexts();
        else
            cityHintBuffText.Text = RenovationPanelController.IncomeText(factor);
        float text = Math.Max(cityHintBuffText.FittedSize.X, arrived ? cityHintCityName.FittedSize.X : 0);
        float width = text + cityBuffReservePadding;
        cityBackHint.Width = width;
        cityBackHint.AnchoredPosition = cityBackHint.AnchoredPosition with { X = width };
        SlideCityHint(0, cityBuffMoveInEase, () => After(waitSeconds, SlideOut));

        void SlideOut() => SlideCityHint(width, cityBuffMoveOutEase, () => isCityBuffAnimatorPlaying = false);
    }

    void SlideCityHint(float x, Ease ease, Action done) =>
        cityBackHint
            .MoveAnchoredTo(cityBackHint.AnchoredPosition with { X = x }, cityBuffSlideSeconds)
            .Eased(ease)
            .OnDone(done);
}
