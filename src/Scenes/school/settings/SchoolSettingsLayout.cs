/*
 * Builds the settings sheet and wires its controls to a view and a controller. Switch makes a
 * toggle with its two labels, Line sets them in a row of the card, and LinkButton makes the two
 * buttons below. The same objects are then handed to SettingPanel, so what it changes is what
 * stands on the sheet.
 */
namespace Varnholt.Scenes;

/// <summary>The school's settings: a switch for the music and one for the effects, each saying how it stands, the language and the school's page.</summary>
public static class SchoolSettingsLayout
{
    const float RowHeight = 92;

    public static SceneObject Build()
    {
        // The labels are made without text; the view receives them as the name and the status of
        // each switch.
        var (music, musicName, musicStatus) = Switch("Music");
        var (effects, effectName, effectStatus) = Switch("Effects");
        var follow = LinkButton("setting_follow", Icons.ThumbUp, Theme.Navigate).Named("Follow");
        var language = LinkButton("setting_language", Icons.Language, Theme.Navigate).Named("Language");
        var hero = Kit.Hero(Icons.Music, Theme.Navigate, height: 220);
        var switches = Kit.Card(
            new Column(
                Line(Icons.Music, musicName, musicStatus, music),
                Line(Icons.Sound, effectName, effectStatus, effects)
            )
            {
                Gap = 6,
            }
        );
        var sheet = Kit.Sheet(null, hero, switches, new Row(language.Grown(), follow.Grown()) { Gap = Theme.SmallGap })
            .Accented(Theme.Navigate)
            .Named("SchoolSettings");
        // Held in a variable because the sheet and the controller must get the same view. Each
        // toggle is passed whole, as the button, and again as its On and Off parts.
        var view = new SettingPanel
        {
            PanelTitle = sheet.Title,
            Music = musicName,
            MusicStatus = musicStatus,
            Effect = effectName,
            EffectStatus = effectStatus,
            CloseBtn = sheet.Close,
            MusicBtn = music,
            EffectBtn = effects,
            SocialNetworkBtn = follow,
            ChangeLangBtn = language,
            MusicOn = music.On,
            MusicOff = music.Off,
            EffectOn = effects.On,
            EffectOff = effects.Off,
        };
        return sheet.With(view, new SettingPanelController { settingPanel = view });
    }

    /// <summary>
    /// The caption and icon are restyled after Kit.Button has made them, so both links look alike.
    /// </summary>
    static TextButton LinkButton(string key, Sprite icon, Color tint)
    {
        var button = Kit.Button(key, tint, icon).Tall(84);
        button.Caption.Style = TextStyles.Light.Sized(27);
        button.Icon.Sized(48);
        return button;
    }

    static (Toggle Toggle, Label Name, Label Status) Switch(string name) =>
        (
            Kit.Toggle().Named(name),
            Kit.Label(TextStyles.Heading.Sized(28).Left().OneLine()),
            Kit.Label(TextStyles.Note.Sized(22).Left().OneLine())
        );

    /// <summary>
    /// The icon is given the toggle as well as the sprite.
    /// </summary>
    static Row Line(Sprite icon, Label name, Label status, Toggle toggle) =>
        Kit.Row(SettingsParts.SwitchIcon(icon, toggle), Kit.Lines(name, status).Grown(), toggle).Tall(RowHeight);
}
