namespace Varnholt.Scenes;

public static class Lettering
{
    /// <summary>A translated text on a wall that faces south. It shrinks to stay within the width.</summary>
    public static SceneObject OnWall(string? key, float width, float letterHeight, Color color)
    {
        var text = new WorldText(Kit.Translate(key), TextStyles.Title.Colored(color), letterHeight)
        {
            FacesCamera = false,
        };
        text.Label.Size = new Vector2(width, 1.5f * letterHeight) / text.UnitSize;
        return new SceneObject("Lettering").With(text);
    }
}
