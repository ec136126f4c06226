/// <summary>A "+amount" that rises over something in the world and fades. Its object is the label's.</summary>
public sealed class MoneyShow : Component
{
    const string MoneyAndGemFormat = "<sprite=1>+{0}\n<sprite=0>+{1}";

    public required Label labelText;

    float totalTime;

    public void Play(double money) => Show("+" + Tools.Readable(money));

    public void Play(double money, double gem) =>
        Show(string.Format(MoneyAndGemFormat, Tools.Readable(money), gem.ToString("F0")));

    protected override void Frame()
    {
        totalTime += Clock.DeltaF;
        Pose();
    }

    void Show(string text)
    {
        (labelText.Text, totalTime) = (text, 0);
        Pose();
    }

    void Pose()
    {
        var settings = MoneyShowHelper.Instance;
        var t = totalTime / settings.animationLength;
        Owner.Active = t <= 1;
        labelText.Alpha = settings.alphaCurve.At(t);
        Owner.LocalPosition = Owner.LocalPosition with { Y = settings.posYCurve.At(t) * settings.moveYPos };
    }
}
