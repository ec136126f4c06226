/*
 * Shows two sheets, each of which reports through a callback once it is closed. The login answers
 * true or false. The invite sheet lists the local network's friends with a toggle apiece, and the
 * toggles fill one shared list of names. Confirming hands over that list, while closing hands over
 * an empty one, whatever was ticked.
 */
namespace Varnholt.Scenes;

/// <summary>The pretend social network's login and friend picker.</summary>
static class SocialSheets
{
    public static void ShowLogin(IReadOnlyList<string> permissions, Action<bool> answer)
    {
        var confirm = Kit.Button("social_login_confirm").Named("Confirm");
        var sheet = Kit.Sheet(
                "social_login_title",
                Postcards.Friends(Icons.Chat, 260),
                Kit.Text("social_login_desc"),
                Kit.Text("social_local", TextStyles.Note),
                confirm
            )
            .Accented(Theme.Navigate);
        sheet
            .EndsWith(confirm, () => answer(true))
            .EndsWith(sheet.Close, () => answer(false))
            .Present("SocialLoginSheet");
    }

    public static void ShowInvite(string message, Action<IReadOnlyList<string>> answer)
    {
        // Shared by the toggles and the confirm button; names stand in the order in which they
        // were ticked.
        List<string> picked = [];
        var confirm = Kit.Button("invite_send", icon: Icons.Mail).Named("Confirm");
        confirm.Interactable = false;
        // The regulars of the postcard above, so that the list names the faces the player has just seen.
        Sprite[] portraits =
        [
            StaffArt.CashierBust(0),
            StaffArt.ManagerBust(0),
            StaffArt.CashierBust(3),
            StaffArt.CashierBust(1),
        ];
        // The faces repeat when there are more friends than portraits: a fifth friend, at index 4,
        // gets portrait 0 again.
        var friends = LocalSocialNetwork.Friends.Select(
            (friend, i) =>
                Kit.CardRow(
                    portraits[i % portraits.Length],
                    new Label(friend, TextStyles.Heading.Left()),
                    Picker(friend)
                )
        );

        var sheet = Kit.Sheet(
                "invite_pick_title",
                Postcards.Friends(Icons.Mail, 160),
                Kit.Well(Kit.Text("invite_quote", TextStyles.Body, message)),
                Kit.List(friends),
                Kit.Text("social_local", TextStyles.Note),
                confirm
            )
            .Accented(Theme.Navigate);
        sheet
            .EndsWith(confirm, () => answer(picked))
            .EndsWith(sheet.Close, () => answer([]))
            .Present("FriendPickerSheet");

        Toggle Picker(string friend)
        {
            var toggle = Kit.Toggle(isOn: false).Named(friend);
            return toggle.OnClick(() =>
            {
                // Remove returns true if the name was picked, so one call both takes it out and
                // tells the new state: the first tap finds nothing and turns the toggle on, the
                // second removes the name and turns it off.
                toggle.IsOn = !picked.Remove(friend);
                if (toggle.IsOn)
                    picked.Add(friend);
                confirm.Interactable = picked.Count > 0;
            });
        }
    }
}
