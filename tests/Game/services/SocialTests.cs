namespace Varnholt.Tests;

public class SocialTests
{
    static LocalSocialNetwork Network => (LocalSocialNetwork)Outside.Social;

    [Fact]
    public void Each_new_friend_raises_the_shops_income_and_a_cancelled_invitation_is_no_success() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var social = SocialNetworkManager.Instance;
            var before = ShopBase.ShopList[0].GetProductSellValueBonus();

            // An empty pick stands for a cancelled invitation: the request answers false and no
            // success is reported.
            Assert.False(Invite());
            Assert.Empty(Reported.Named("invite_success"));
            Assert.True(Invite("a", "b"));
            Assert.True(Invite("b", "c"));
            // The second invitation names b and c, but b is already known: two were picked, one is
            // new and three are known in total. The order of the fields matters, since the end of
            // the raw JSON is compared.
            Assert.EndsWith("\"count\":2,\"count_add\":1,\"count_all\":3}", Reported.ValuesOf("invite_success"));
            Assert.Equal("""["a","b","c"]""", LocalStore.GetString("invite_fbid_list"));
            // Three friends at 2 percent each make 6, so the sell value rises by a factor of 1.06,
            // compared to 9 decimals.
            Assert.Equal(6, social.GetTotalBuffPercent());
            Assert.Equal(before * 1.06, ShopBase.ShopList[0].GetProductSellValueBonus(), 9);

            bool Invite(params string[] friends)
            {
                // The sheet is replaced for each call because its answer is fixed to the friends
                // of that call.
                Network.InviteSheet = (_, pick) => pick(friends);
                return game.Await(social.AppRequest);
            }
        });

    [Theory]
    [InlineData(DeviceLanguage.English, "Come play this great game!")]
    [InlineData(DeviceLanguage.German, "Komm, spiel dieses tolle Spiel mit mir!")]
    [InlineData(DeviceLanguage.Japanese, "この楽しいゲームを一緒に遊ぼう！")]
    public void The_invitation_that_friends_see_is_in_the_players_language(DeviceLanguage device, string expected) =>
        Sandbox.Play(game =>
        {
            Device.Language = device;
            game.Boot();
            string? sent = null;
            Network.InviteSheet = (message, pick) =>
            {
                sent = message;
                pick(["a"]);
            };
            Assert.True(game.Await(SocialNetworkManager.Instance.AppRequest));
            Assert.Equal(expected, sent);
        });

    /// <summary>
    /// %2C is an encoded comma, so the first link carries two ids and only the first is reported.
    /// An empty list sends no event at all, which SingleOrDefault turns into null.
    /// </summary>
    [Theory]
    [InlineData("game://play?request_ids=123%2C456&ref=notif", "123")]
    [InlineData("game://play?request_ids=123", "123")]
    [InlineData("game://play?request_ids=", null)]
    public void The_link_that_opened_the_game_names_the_invitation(string link, string? id) =>
        Sandbox.Play(game =>
        {
            Network.TargetUrl = link;
            game.Boot();
            Assert.Equal(id, (string?)Reported.Named("invite_new_user").SingleOrDefault()?.Values["user"]);
        });

    [Fact]
    public void A_social_login_is_remembered_by_the_backend_account()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            // With no sheet set, the social login succeeds. The backend login refuses before it
            // and succeeds after it, so the order of these calls is the point of the test.
            Network.LoginSheet = null;
            Assert.False(game.Await(Login.Instance.LoginWithSocialNetwork));
            Assert.True(game.Await(SocialNetworkManager.Instance.Login));
            Assert.True(game.Await(Login.Instance.LoginWithSocialNetwork));
            // The save must be uploaded in this run, since the next one downloads it.
            Assert.True(game.Await(RemoteSave.Instance.UploadSave));
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            // Nothing logs in to the network in this run; the link to the account is known after
            // Boot alone.
            Assert.True(Login.Instance.isLoginWithSocialNetwork);
            Assert.True(game.Await(RemoteSave.Instance.DownloadSave));
        });
    }

    [Fact]
    public void Reminders_need_a_registration_and_are_cancelled_on_return() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // The list is fetched once and read after each step, so it must be the live list that
            // suspending fills and resuming empties.
            var scheduled = ((LocalNotifications)Outside.Notifications).Scheduled;
            App.Suspend();
            Assert.Empty(scheduled);
            App.Resume(1, game.Now);
            NotificationManager.Register();
            App.Suspend();
            // 604,800 seconds are seven days.
            Assert.Contains(scheduled, reminder => reminder.DelaySeconds == 604800);
            App.Resume(1, game.Now);
            Assert.Empty(scheduled);
        });
}
