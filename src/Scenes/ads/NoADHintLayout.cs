namespace Varnholt.Scenes;

public static class NoADHintLayout
{
    public static SceneObject Build()
    {
        var toast = Kit.Toast(null, Icons.Info);
        var anywhere = new Button().Named("Dismiss").FillWindow();
        return Kit.Screen("NoADHintPanel", CanvasOrder.Toast, anywhere, toast).With(new NoADHintPanel { content = toast.Label, button = anywhere });
    }
}
