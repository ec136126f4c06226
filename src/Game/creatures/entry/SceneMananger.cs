/// <summary>
/// Moves between the school and the creature world, always through the loading scene, and reports the time spent in
/// each. The entry stamps are not reset by a report, so each report counts from the last entry.
/// </summary>
public static class SceneMananger
{
    public const string LoadingScene = "vivovoz_loading";
    public const string CreatureScene = "vivovoz";

    public static long EnterSceneTimeStamp_vivovoz = -1;
    public static long EnterSceneTimeStamp_school = -1;

    static long Now => Tools.GetUnixTimeStamp(false);

    public static void FromSchoolToVivovoz()
    {
        Vivovoz.VivovozGameLoader.nextSceneName = CreatureScene;
        Stage.Load(LoadingScene);
        Analytics.Send("mc_enter_loading_scene", ("t", 1L));
        OnLeaveSchoolScene();
        OnEnterVivovozScene();
    }

    public static void FromVivovozToSchool()
    {
        Vivovoz.VivovozGameLoader.nextSceneName = SceneNames.School;
        Stage.Load(LoadingScene);
        Analytics.Send("mc_enter_loading_scene", ("t", 2L));
        OnLeaveVivovozScene();
    }

    public static void OnEnterSchoolScene() => EnterSceneTimeStamp_school = Now;

    public static void OnLeaveSchoolScene() =>
        Analytics.Send("main_time", ("t", (Now - EnterSceneTimeStamp_school) / 1000));

    public static void OnEnterVivovozScene() => EnterSceneTimeStamp_vivovoz = Now;

    public static void OnLeaveVivovozScene() =>
        Analytics.Send("mc_time", ("t", (Now - EnterSceneTimeStamp_vivovoz) / 1000));
}
