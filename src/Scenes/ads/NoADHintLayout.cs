namespace Varnholt.Scenes;

public static class NoADHintLayout
{
    /// <param name="grove">For the creature world, whose hub it opens through.</param>
    public static SceneObject Build(bool grove = false)
    {
        // On paper, since the panel's mask darkens everything behind it. Besides the diamond and the coin, it may name
        // the grove's currency.
        var message = Kit.Label(
            TextStyles.Body.Sized(30).Left().Showing(Icons.Diamond, Icons.Coin, CreatureLook.Magic)
        );
        var toast = new Image(Surfaces.Paper(Theme.Paper, 36))
            .Wide(660)
            .Padded(new Edges(28, 28, 28, 36))
            .Holding(Kit.Row(Kit.Icon(Icons.Info, 84), message.Grown()).Fill())
            .IgnoringInput();
        var anywhere = new Button().Named("Dismiss").FillWindow();
        return Kit.Screen("NoADHintPanel", CanvasOrder.Toast, anywhere, toast)
            .With(
                new NoADHintPanel
                {
                    content = message,
                    button = anywhere,
                    OfTheGrove = grove,
                }
            );
    }
}
