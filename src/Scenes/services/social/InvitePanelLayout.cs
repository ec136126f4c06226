/*
 * Builds the invite sheet and hands it to an InvitePanelController along with the label inside its
 * card, which gets its icons here but no text; the controller then takes the clicks of the invite
 * and close buttons.
 */
namespace Varnholt.Scenes;

public static class InvitePanelLayout
{
    public static SceneObject Build()
    {
        var sum = Kit.Label(TextStyles.Heading.Sized(52).Showing(Icons.Coins, Icons.ArrowUp, Icons.People));
        var invite = Kit.Button("invite_btn", icon: Icons.Mail).Named("Invite");
        var sheet = Kit.Sheet(
                "invite_title",
                Postcards.Friends(Icons.Mail, 280),
                Kit.Text("invite_desc"),
                Kit.Card(sum),
                invite
            )
            .Accented(Theme.Video);
        var panel = new InvitePanelController { content = sheet, descContent = sum };
        invite.Clicked += panel.OnClickInvite;
        sheet.Close.Clicked += panel.Hide;
        return new SceneObject("InvitePanel").Holding(sheet).With(panel);
    }
}
