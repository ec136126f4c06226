/// <summary>The school's click, which its panels' buttons play. A scene without the school's sound plays nothing.</summary>
public static class SchoolClick
{
    public static void Play() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
}
