namespace Varnholt.Scenes;

/// <summary>A small notice, over a little scene of the street, that no video can be shown just now.</summary>
public static class ADNotReadyLayout
{
    public static SceneObject Build()
    {
        var desc = Kit.Label(TextStyles.Body);
        var ok = Kit.Button(null).Named("NoVideoOk").ClickedByEscape();
        var sheet = Kit.Sheet(null, Postcards.Notice(220), desc, ok)
            .AsDialog()
            .WithoutClose()
            .Accented(Theme.Video)
            .Named("NoVideo");
        return sheet.With(
            new ADNotReadyPanel
            {
                PanelTitle = sheet.Title,
                Desc = desc,
                BtnTitle = ok.Caption,
                Btn = ok,
            },
            new ADNotReadyController()
        );
    }
}
