/// <summary>Fills an image as a number counts between 0 and 1.</summary>
public sealed class ImageFillAmountForNumberAnim : Component
{
    public required Image image;
    public required NumberAnim numberAnim;

    protected override void Frame() => image.FillAmount = (float)numberAnim.GetCurrentValue();
}
