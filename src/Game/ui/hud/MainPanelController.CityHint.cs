namespace Varnholt;

// The city's income factor, which slides in from the edge for a while.
public sealed partial class MainPanelController
{
    const double NotableCityFactor = 1.1;

    public required Element cityBackHint;
    public required Label cityHintBuffText;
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
        cityBackHint.Active = factor > NotableCityFactor || LoadingRebuild.isChangeCity && GameModeData.IsNormal;
        if (!cityBackHint.Active)
        {
            isCityBuffAnimatorPlaying = false;
            return;
        }
        cityHintBuffText.Text = RenovationPanelController.IncomeText(factor);
        float width = cityHintBuffText.FittedSize.X + cityBuffReservePadding;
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
