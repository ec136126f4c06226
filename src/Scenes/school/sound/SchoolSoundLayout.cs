namespace Varnholt.Scenes;

/// <summary>The school's music and effects, and the sources that stand in its grounds.</summary>
public static class SchoolSoundLayout
{
    const float PlaceRange = 36;

    /// <summary>The lawns and the birds, heard all over the campus.</summary>
    const string Schoolyard = "schoolyard";

    const float SchoolyardRange = 90;

    /// <summary>
    /// The controller, and the sounds of the station, the classrooms and the lawns. The controller outlives the scene:
    /// when the school's scene comes again, the one there is kept.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        if (School.SoundController.InstanceOrNull is null)
            yield return Rig();
        yield return Places();
    }

    static SceneObject Places()
    {
        var train = Place(School.SoundController.TrainSoundId, School.EnvironmentSFXType.enviroment_train)
            .At(StationPlan.Locomotive(0));
        var classrooms = Enumerable
            .Range(0, SchoolPlan.ClassroomCount)
            .Select(index =>
                Place(School.SoundController.ClassroomCoinSoundId(index), School.EnvironmentSFXType.coin_classroom)
                    .At(SchoolPlan.Classroom(index).Centre)
            );
        var lawns = Place(Schoolyard, School.EnvironmentSFXType.enviroment_classroom, SchoolyardRange)
            .At(SchoolPlan.Campus.Centre);
        return new SceneObject("SchoolPlaces").Holding([train, .. classrooms, lawns]);
    }

    public static SceneObject Rig() =>
        SoundRig.Rig(
            "SchoolSound",
            (music, effects) =>
                new School.SoundController
                {
                    BGMAudioClip = SchoolMusic.Campus,
                    SFXAudioClips = SchoolEffects.Clips,
                    EnvironmentSFXAudioClips = SchoolPlaceSounds.Clips,
                    BGMAudioSource = music,
                    SFXAudioSources = effects,
                }
        );

    /// <summary>A source to stand in the school, heard when the view is near. One whose clip is a loop plays by itself.</summary>
    public static SceneObject Place(string id, School.EnvironmentSFXType sound, float range = PlaceRange) =>
        SoundRig.Placed(
            id,
            SchoolPlaceSounds.Clips[(int)sound].Loops,
            range,
            new School.Sound3DComponent { ID = id, SoundType = sound }
        );
}
