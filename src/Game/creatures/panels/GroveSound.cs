namespace Vivovoz;

/// <summary>The school's effects, which the creature world shares; silent where the school's sound is not there.</summary>
public static class GroveSound
{
    public static void Button() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);

    public static void Panel() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.panel);
}
