/// <summary>
/// Scene names as Stage.Load and Launch.FirstScene use them; Launch picks Mall or School.
/// </summary>
public static class SceneNames
{
    public const string Start = "_Start";
    public const string Mall = "_Main";
    public const string School = "Game";
}
