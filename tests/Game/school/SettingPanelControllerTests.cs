/*
 * Covers the school's settings page: its music and effects switches, its links, the way to the
 * shared language page and back, and switches that were stored off before the start. The tests
 * boot the school, tap buttons by name and then compare what the page shows with LocalStore, the
 * SoundController and the reported events. The helpers read the live page at each call, so they
 * give the state after the latest tap, provided that the game has booted.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SettingPanelControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static SettingPanelController Panel => SettingPanelController.Instance;
    static SettingPanel View => Panel.settingPanel;

    /// <summary>
    /// The on picture, the off picture and the status text, compared as one value so that a switch
    /// showing both pictures, or a text that disagrees with them, fails.
    /// </summary>
    static (bool, bool, string) Music => (View.MusicOn.Active, View.MusicOff.Active, View.MusicStatus.Text);

    /// <summary>Whether the switches' pictures are struck through, the music's first.</summary>
    static bool[] Struck(Driver game)
    {
        // One frame runs first, so that a tap made just before has reached the pictures. Inactive
        // nodes are included below, so a picture that is off gives false instead of dropping out
        // and shifting the order.
        game.Frames(1);
        return
        [
            .. Stage
                .All(includeInactive: true)
                .Where(node => node.Name == "Struck" && node.IsWithin(View.Owner))
                .Select(Canvas.Shows),
        ];
    }

    static (bool, bool, string) Effects => (View.EffectOn.Active, View.EffectOff.Active, View.EffectStatus.Text);

    /// <summary>
    /// Reads the field s of the reported event, which carries the state switched to: "0" after
    /// switching off, "1" after switching on.
    /// </summary>
    static string S(string name) => Newtonsoft.Json.Linq.JObject.Parse(Reported.ValuesOf(name))["s"]!.ToString();

    [Fact]
    public void Music_switched_off_and_on_again_stops_and_plays_and_effects_mute_and_come_back() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var sound = global::School.SoundController.Instance;
                // Taken from the translations, so the comparison does not depend on the language
                // in use.
                string on = GameConfig.GetTranslation("setting_on"),
                    off = GameConfig.GetTranslation("setting_off");
                Panel.Show();
                game.Wait(0.5);
                Assert.Equal((true, false, on), Music);
                Assert.Equal((true, false, on), Effects);
                Assert.True(sound.BGMAudioSource.IsPlaying);

                Assert.Equal([false, false], Struck(game));
                game.Tap("SchoolSettings/Music");
                Assert.Equal([true, false], Struck(game));
                // The default passed to GetInt is the opposite of the value expected: if the tap
                // stored nothing, the read would give 1 here and fail. The switch back on uses 0
                // in the same way.
                Assert.Equal(
                    (0, false, "0"),
                    (LocalStore.GetInt("BGM_setting", 1), sound.BGMAudioSource.IsPlaying, S("ui_setting_bgm_click"))
                );
                Assert.Equal((false, true, off), Music);
                game.Tap("SchoolSettings/Music");
                Assert.Equal(
                    (1, true, "1"),
                    (LocalStore.GetInt("BGM_setting", 0), sound.BGMAudioSource.IsPlaying, S("ui_setting_bgm_click"))
                );
                Assert.Equal((true, false, on), Music);

                game.Tap("SchoolSettings/Effects");
                // Effects are muted where the music is stopped, so this checks AreEffectsMuted,
                // and then the sources themselves, instead of IsPlaying.
                Assert.Equal(
                    (0, true, "0"),
                    (LocalStore.GetInt("SFX_setting", 1), sound.AreEffectsMuted, S("ui_setting_sound_click"))
                );
                Assert.True(sound.SFXAudioSources.All(source => source.Muted));
                Assert.Equal((false, true, off), Effects);
                game.Tap("SchoolSettings/Effects");
                Assert.Equal(
                    (1, false, "1"),
                    (LocalStore.GetInt("SFX_setting", 0), sound.AreEffectsMuted, S("ui_setting_sound_click"))
                );
                // Each source must be unmuted again, not just the controller's flag cleared.
                Assert.DoesNotContain(sound.SFXAudioSources, source => source.Muted);

                game.Tap("SchoolSettings/Close");
                game.Wait(0.5);
                Assert.False(Panel.IsPanelOpening());

                // The app's link comes straight back here, so the web page follows it.
                Panel.Show();
                game.Wait(0.5);
                game.Tap("SchoolSettings/Follow");
                Assert.Equal(
                    [ServiceSettings.Get("school_social_app"), ServiceSettings.Get("school_social_page")],
                    ((LocalLinks)Outside.Links).Opened
                );

                // The languages are the game's: the button leads to their page in the shared settings.
                // Both links say where they would have led.
                for (var sheet = 0; sheet < 2; sheet++)
                {
                    // One tap on Follow opened two links, so there are two sheets to confirm
                    // before the settings page is tapped again.
                    game.Tap("LinkSheet/Confirm");
                    game.Wait(0.5);
                }
                game.Tap("SchoolSettings/Language");
                game.Wait(0.5);
                // The school's page must close as the shared settings open, and these must open at
                // the languages and not at their first page.
                Assert.False(Panel.IsPanelOpening());
                Assert.True(NewSettingPanel.Instance.IsPanelOpening() && NewSettingPanel.Instance.langArea.Active);
            },
            InSchool
        );

    /// <summary>
    /// The page can be left by its Confirm button or by the close button of the paper; both must
    /// lead back to the school's settings.
    /// </summary>
    [Theory]
    [InlineData("Confirm")]
    [InlineData("SettingsPanel/Paper/Close")]
    public void Leaving_the_language_page_unchanged_returns_to_the_schools_settings(string button) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Tap("SchoolHud/Right/Settings");
                game.Wait(0.5);
                game.Tap("SchoolSettings/Language");
                game.Wait(0.5);
                game.Tap(button);
                game.Wait(0.5);
                Assert.False(NewSettingPanel.Instance.IsPanelOpening());
                Assert.True(Panel.IsPanelOpening());
                // This text must not be in view, which rules out that the shared settings stay on
                // screen behind or instead of the school's page.
                Assert.False(game.Sees(GameConfig.GetTranslation("setting_customer_shadows")));
            },
            InSchool
        );

    [Fact]
    public void Switches_stored_off_are_read_at_start_and_the_music_stays_silent() =>
        Sandbox.Play(
            game =>
            {
                // Both are written before Boot, as the test is about what the start itself reads;
                // no switch is tapped.
                LocalStore.SetInt("BGM_setting", 0);
                LocalStore.SetInt("SFX_setting", 0);
                game.Boot();
                Panel.Show();
                game.Wait(0.5);
                // Only the two pictures are compared here; the status text is left to the test of
                // the switches.
                Assert.Equal((false, true), (Music.Item1, Music.Item2));
                Assert.Equal((false, true), (Effects.Item1, Effects.Item2));
                Assert.False(global::School.SoundController.Instance.BGMAudioSource.IsPlaying);
                Assert.True(global::School.SoundController.Instance.AreEffectsMuted);
            },
            InSchool
        );
}
