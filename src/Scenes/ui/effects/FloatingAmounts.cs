namespace Varnholt.Scenes;

public static class FloatingAmounts
{
    /// <summary>A scene with floating amounts needs this once.</summary>
    public static SceneObject Settings() =>
        new SceneObject("FloatingAmounts").With(
            new MoneyShowHelper
            {
                alphaCurve = new Curve((0, 0), (0.08f, 1), (0.7f, 1), (1, 0)),
                posYCurve = new Curve((0, 0.4f), (1, 1, Ease.OutQuad)),
                animationLength = 1.6f,
            }
        );

    /// <summary>Hangs one on something in the world. It rises from about head height above that thing's origin.</summary>
    public static MoneyShow Over(SceneObject payer, Color? color = null, float letterHeight = 1.5f)
    {
        var text = new WorldText("", TextStyles.Amount.Colored(color ?? Theme.Gold), letterHeight) { OnTop = true };
        var show = new MoneyShow { labelText = text.Label };
        payer.Add(new SceneObject("MoneyShow").Inactive().With(text, show));
        return show;
    }
}
