namespace Varnholt.Scenes;

/// <summary>The push-token panel: whether this device has its push token. The token itself is never shown.</summary>
public static class PushTokenLayout
{
    public static Sheet Build()
    {
        var status = Kit.Text("push_token_waiting", TextStyles.Heading.Sized(28)).Named("Status");
        var field = new TextField(Surfaces.Outlined(Color.White, 16), TextStyles.Heading.Sized(26)) { MaxLength = 0 }
            .Named("TokenInputField")
            .Tall(Theme.SmallestTarget)
            .Padded(8);
        var sheet = Kit.Sheet("push_token_title", Kit.Hero(Icons.Bell, Theme.Navigate, 200), Kit.Card(status, field))
            .Named("PushTokenPanel")
            .AsDialog();
        sheet.Attach(
            new CanvasDebug
            {
                CloseBtn = sheet.Close.ClickedByEscape(),
                TokenInputField = field,
                status = status,
            }
        );
        return sheet;
    }
}
