/// <summary>The school's settings panel: a switch for the music and one for the effects, the way to the language and the school's page.</summary>
public sealed class SettingPanel : Component
{
    public required Label PanelTitle { get; init; }
    public required Label Music { get; init; }
    public required Label MusicStatus { get; init; }
    public required Label Effect { get; init; }
    public required Label EffectStatus { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button MusicBtn { get; init; }
    public required Button EffectBtn { get; init; }
    public required Button SocialNetworkBtn { get; init; }

    /// <summary>Leads to the game's language page, in the shared settings, which also hold the graphics.</summary>
    public required Button ChangeLangBtn { get; init; }

    /// <summary>The switches' looks: one of each pair is shown.</summary>
    public required SceneObject MusicOn { get; init; }
    public required SceneObject MusicOff { get; init; }
    public required SceneObject EffectOn { get; init; }
    public required SceneObject EffectOff { get; init; }
}
