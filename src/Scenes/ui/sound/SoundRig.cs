namespace Varnholt.Scenes;

public static class SoundRig
{
    const int EffectsAtOnce = 8;
    const float PlaceRange = 32;

    public static SceneObject Build() =>
        Rig(
            "Sound",
            (music, effects) =>
                new SoundController
                {
                    BGMAudioClip = Music.Mall,
                    BGMWeeklyModeAudioClip = Music.Weekly,
                    SFXAudioClips = Effects.Clips,
                    EnvironmentSFXAudioClips = PlaceSounds.Clips,
                    BGMAudioSource = music,
                    SFXAudioSources = effects,
                }
        );

    /// <summary>A source for the music and enough for the effects heard at once, beside the controller that plays them.</summary>
    public static SceneObject Rig(string name, Func<SoundSource, SoundSource[], Component> controller)
    {
        var music = new SoundSource { Volume = 0.7f };
        SoundSource[] effects = [.. Enumerable.Range(0, EffectsAtOnce).Select(_ => new SoundSource())];
        return new SceneObject(name).With([music, .. effects, controller(music, effects)]);
    }

    /// <summary>A source to stand in the mall, heard when the view is near. One whose clip is a loop plays by itself.</summary>
    public static SceneObject Place(string id, EnvironmentSFXType sound, float range = PlaceRange) =>
        Placed(id, PlaceSounds.Clips[(int)sound].Loops, range, new Sound3DComponent { ID = id, SoundType = sound });

    /// <summary>A source heard within its range of the view, beside the component that names what it plays.</summary>
    public static SceneObject Placed(string id, bool loops, float range, Component sound) =>
        new SceneObject($"Sound {id}").With(
            new SoundSource
            {
                Range = range,
                Loops = loops,
                PlaysWhenEnabled = loops,
            },
            sound
        );
}
