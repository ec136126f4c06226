namespace Varnholt;

/// <summary>The player's two sound switches, as the settings panel stores them: 1 is on.</summary>
public static class SoundSettings
{
    public const string MusicKey = "BGM_setting";
    public const string EffectsKey = "SFX_setting";

    public static bool IsMusicOn => LocalStore.GetInt(MusicKey, 1) == 1;
    public static bool AreEffectsOn => LocalStore.GetInt(EffectsKey, 1) == 1;
}
