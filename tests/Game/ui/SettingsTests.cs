/*
 * Works the settings panel much as a player does, mostly by tapping buttons by name, and reads the
 * outcome from what lies behind it, such as sound, quality, wallet, store and clipboard.
 * BootAndOpen, OpenCloudPage and LogIn bring the panel to a known page and give it time to settle.
 * SettingsPanel/Close on an inner page leads back to the main one, which several tests rely on. A
 * language change or a download reloads the mall and replaces the panel, so after either
 * NewSettingPanel.Instance has to be read anew.
 */
using static GameConfig;

namespace Varnholt.Tests;

public class SettingsTests
{
    static bool IsMusicPlaying => SoundController.Instance.BGMAudioSource.IsPlaying;

    static void Open(Driver game)
    {
        game.Tap("Right/Settings");
        game.Wait(0.4);
    }

    static void BootAndOpen(Driver game)
    {
        game.Boot();
        Open(game);
    }

    /// <summary>
    /// Calls the handler itself, so opening the page does not depend on a button that can be
    /// tapped.
    /// </summary>
    static void OpenCloudPage(Driver game)
    {
        NewSettingPanel.Instance.OnClickSaveSyncBtn();
        game.Wait(0.5);
    }

    static void LogIn(Driver game)
    {
        game.Tap("Main/Login");
        game.Wait(0.5);
        game.Tap("SocialLoginSheet/Confirm");
        game.Wait(0.5);
    }

    [Fact]
    public void Sound_shadows_and_graphics_take_effect_and_survive_a_restart()
    {
        // The second value is true when effects are muted, so (true, false) means that both music
        // and effects are on.
        static (bool, bool, ShadowQuality, int) InForce() =>
            (IsMusicPlaying, SoundController.Instance.AreEffectsMuted, Quality.Shadows, App.TargetFrameRate);

        using var machine = new Sandbox();
        machine.Run(game =>
        {
            BootAndOpen(game);
            Assert.Equal((true, false, ShadowQuality.Medium, 60), InForce());
            // Shadows go from Medium to Off with one tap, and MID on the graphics page brings the
            // frame rate from 60 to 30.
            foreach (string button in new[] { "Main/Music", "Main/Effects", "Main/Shadows", "Main/Graphics", "MID" })
                game.Tap(button);
            game.Tap("SettingsPanel/Close");
            Assert.Equal((false, true, ShadowQuality.Off, 30), InForce());
            Assert.True(game.Sees("Medium"));
            game.Quit();
        });
        machine.Run(game =>
        {
            BootAndOpen(game);
            Assert.Equal((false, true, ShadowQuality.Off, 30), InForce());
            foreach (string button in new[] { "Main/Music", "Main/Effects", "Main/Shadows" })
                game.Tap(button);
            // Shadows step on from Off to Low, not back to Medium; the frame rate stays as loaded,
            // since Graphics is not tapped in this run.
            Assert.Equal((true, false, ShadowQuality.Low, 30), InForce());
        });
    }

    [Fact]
    public void A_confirmed_language_reloads_the_mall_with_progress_and_switches_kept() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            Wallet.AddDiamond(77, true);
            ShopBase.ShopList[0].UpgradeProductLevel(forced: true, 5);
            int level = ShopBase.ShopList[0].GetCurrentProductLevel();
            var panel = NewSettingPanel.Instance;
            // German is picked but the page is closed without Confirm, so neither the language nor
            // the panel may change.
            foreach (string button in new[] { "Main/Railings", "Main/Language", "German", "SettingsPanel/Close" })
                game.Tap(button);
            Assert.Equal((LangEnum.English, panel), (CurLang, NewSettingPanel.Instance));

            game.Tap("Main/Language");
            Assert.Equal(6, panel.langAreaContent.Children.Count);
            // Reads Instance on each call, so the later call looks at the list of the reloaded
            // panel.
            string[] Order() => [.. NewSettingPanel.Instance.langAreaContent.Children.Select(item => item.Name)];
            var order = Order();
            game.Tap("French");
            game.Tap("LanguagePage/Confirm");
            game.Wait(2.5);
            // A different panel object shows that the scene was loaded again; even so, entering
            // the game must have been reported just once.
            Assert.NotSame(panel, NewSettingPanel.Instance);
            Assert.Equal(
                (LangEnum.French, 77, level),
                (CurLang, Wallet.Diamond, ShopBase.ShopList[0].GetCurrentProductLevel())
            );
            Assert.False(RailingController.Instance.Owner.Active);
            Assert.Single(Shopper.Events("dr_enter_game_scene"));
            Open(game);
            Assert.True(game.Sees("Français"));
            // The list keeps its order, so that the language just picked is where it was.
            game.Tap("Main/Language");
            Assert.Equal(order, Order());
        });

    [Fact]
    public void The_customers_shadows_go_for_those_present_and_those_to_come() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            var customers = StudentManager.Instance;
            var present = customers.NewStudent(isFromShip: true);
            Assert.True(CastsShadow(present));
            game.Tap("CustomerShadows");
            // The first customer was made with shadows on and must lose them, while the newcomer
            // must start without.
            Assert.False(CastsShadow(present) || CastsShadow(customers.NewStudent(isFromShip: true)));

            static bool CastsShadow(Student customer) =>
                customer.humanObj.AllBelow<MeshView>(true).Any(view => view.CastsShadow);
        });

    [Fact]
    public void A_scale_that_cannot_be_drawn_counts_as_one() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            game.Tap("Main/Graphics");
            // The tuple is evaluated from left to right: 0.5 goes in first, so the 1 must come
            // from the bad text and cannot be left over from the round before. The texts cover
            // zero, negative, not a number, too large, unreadable and empty.
            foreach (string text in new[] { "0", "-2", "NaN", "1e30", "500", "big", "" })
                Assert.Equal((0.5f, 1f), (Enter("0.5"), Enter(text)));

            float Enter(string text)
            {
                game.Tap("GraphicsPage/Scale");
                // Emptied first, so that what is typed does not join the last entry; the newline
                // submits it.
                NewSettingPanel.Instance.ResolutionScaleInput.Text = "";
                game.Type(text + "\n");
                return Quality.RenderScale;
            }
        });

    [Fact]
    public void A_download_brings_back_the_uploaded_mall_with_its_store_record() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            var panel = NewSettingPanel.Instance;
            Assert.False(panel.syncSaveItem.Active);
            OpenCloudPage(game);
            Assert.False(panel.saveSyncSaveButton.Interactable);
            game.Tap("SettingsPanel/Close");
            LogIn(game);
            Assert.True(game.Sees("Log out"));

            OpenCloudPage(game);
            // Nothing has been uploaded yet, so this download has to fail.
            game.Tap("Download");
            game.Wait(0.5);
            Assert.True(game.Sees(GetTranslation("setting_sync_fail")));
            Grow();
            var uploaded = Holdings();
            game.Tap("Upload");
            game.Wait(0.5);
            // Grows past the upload, or a download that did nothing would pass. With Diamond at 0
            // at first, 5 is uploaded, 10 stands before the download and 5 must come back, with
            // the level and the mark of that moment.
            Grow();
            game.Tap("Download");
            game.WaitUntil(() => NewSettingPanel.Instance != panel, withinSeconds: 5);
            // Saves the reloaded game before comparing, so the downloaded mark has to survive a
            // save as well.
            StorageManager.Instance.SaveAllData(true);
            Assert.Equal(uploaded, Holdings());

            static void Grow()
            {
                Wallet.AddDiamond(5, true);
                ShopBase.ShopList[0].UpgradeProductLevel(forced: true, 3);
                Shopper.Saved.Set($"{Wallet.Diamond}", "mark");
            }

            static (double, int, string) Holdings() =>
                (Wallet.Diamond, ShopBase.ShopList[0].GetCurrentProductLevel(), Shopper.Saved.Get("", "mark"));
        });

    [Fact]
    public void After_a_logout_only_an_iphones_game_centre_opens_the_cloud() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            LogIn(game);
            // The same button logs out once a player is logged in.
            game.Tap("Main/Login");
            game.Wait(0.5);
            Assert.True(game.Sees(GetTranslation("setting_login")));

            // Desktop comes first and IOS last, so the platform that may use the cloud is still
            // set for the upload below.
            foreach (var platform in new[] { PlatformKind.Desktop, PlatformKind.IOS })
            {
                Device.Platform = platform;
                OpenCloudPage(game);
                Assert.Equal(platform == PlatformKind.IOS, NewSettingPanel.Instance.saveSyncSaveButton.Interactable);
            }
            game.Tap("Upload");
            game.Wait(0.5);
            Assert.True(game.Sees(GetTranslation("setting_sync_success")));
        });

    [Fact]
    public void Restore_brings_back_what_was_bought_and_lifts_its_mask() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            Shopper.Platform.Sheet = null;
            game.Buy(Shopper.Shop.offlineManagerStoreItem.id);
            game.Wait(1);
            CanvasHelper.Instance.HideAllPanelWithoutAnim();
            // Clears the record of the purchase, so that it takes the restore to set it again.
            LocalStore.SetInt("is_bought_offline_manager", 0);

            Open(game);
            game.Tap("Main/Restore");
            Assert.True(Shopper.IsMaskUp);
            game.Wait(3.1);
            Assert.Equal((true, false), (Shopper.Saved.IsBoughtOfflineManager(), Shopper.IsMaskUp));
        });

    [Fact]
    public void The_feedback_entry_gives_way_to_the_feedback_form_and_reports_the_tap() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            game.Tap("Main/Feedback");
            game.Wait(0.5);
            Assert.Equal(
                (false, true),
                (NewSettingPanel.Instance.IsPanelOpening(), FeedBackPanelController.Instance.IsOpened())
            );
            Assert.Single(Reported.Named("dr_ui_setting_feedback_click"));
        });

    [Fact]
    public void The_players_id_is_copied_and_mailed() =>
        Sandbox.Play(game =>
        {
            BootAndOpen(game);
            game.Tap("Main/Contact");
            Assert.Equal(
                $"mailto:support@varnholt.example?subject=Report%20With%20Varnholt&body=Hello%2c%20My%20UserID%20is%20{UserInfo.ID}%0a...",
                Assert.Single(((LocalLinks)Outside.Links).Opened)
            );
            // Escapes are lower-case hex of the UTF-8 bytes, so é becomes the two codes %c3%a9,
            // while ~ is left as it is.
            Assert.Equal("a%2b%26%c3%a9~", MailUtils.MyEscapeURL("a+&é~"));
            game.Escape();
            game.Tap("CopyId");
            Assert.Equal(UserInfo.ID, Device.Clipboard);
        });
}
