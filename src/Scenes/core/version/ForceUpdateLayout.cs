/*
 * Builds the dialog that asks for an update: the logo, an explanation, the current and the needed
 * version side by side, and a button. ForceUpdatePanel receives the two number labels and the
 * button, which Build keeps in variables for that purpose.
 */
namespace Varnholt.Scenes;

static class ForceUpdateLayout
{
    public static SceneObject Build()
    {
        var current = Kit.Label(TextStyles.Heading.Sized(40).Colored(Theme.SoftInk));
        var needed = Kit.Label(TextStyles.Heading.Sized(40));
        var update = Kit.Button("force_update_btn", icon: Icons.Download).Named("Update");
        var versions = Kit.Row(
            VersionCard("force_update_current", current),
            Kit.Icon(Icons.ArrowRight, 56),
            VersionCard("force_update_needed", needed)
        );
        var sheet = Kit.Sheet(
            "force_update_title",
            Kit.Hero(new Image(Sprite.Load("title/logo")).Sized(500, 240), height: 300),
            Kit.Text("force_update_desc", TextStyles.Body),
            versions,
            update
        );
        // Without a close button, the update button is the only one that this dialog builds.
        return sheet
            .WithoutClose()
            .AsDialog()
            .Named("ForceUpdatePanel")
            .With(
                new ForceUpdatePanel
                {
                    currentVersion = current,
                    minPlayableVersion = needed,
                    GoToStoreBtn = update,
                }
            );
    }

    /// <summary>
    /// Wraps the caller's own label, so what the panel writes to it shows in the card. Both cards
    /// grow, to share the row beside the arrow.
    /// </summary>
    static Element VersionCard(string key, Label number) =>
        Kit.Card(Kit.Lines(Kit.Text(key, TextStyles.Note), number)).Grown();
}
