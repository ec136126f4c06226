namespace Varnholt;

/// <summary>Shows a statue in the interface: as a still picture, or turning before the <see cref="StatuaryCamera"/>.</summary>
public sealed class StatuaryIcon : Component
{
    public required Image image { get; init; }

    /// <summary>The still picture of a statue at a level.</summary>
    public required Func<int, int, Sprite> PictureOf { get; init; }

    /// <summary>Shows the camera's film. An icon without one stays still.</summary>
    public Element? film { get; init; }

    public int lastStoreId { get; private set; } = -1;
    public int lastLevel { get; private set; } = -1;
    public bool isRotating { get; private set; }

    public void DrawStatuary(int storeId, int level, bool isRotate)
    {
        if ((storeId, level) == (lastStoreId, lastLevel) && (isRotating || !isRotate))
            return;
        (lastStoreId, lastLevel) = (storeId, level);
        image.Sprite = PictureOf(storeId, level);
        if (isRotate && film is not null)
        {
            StatuaryCamera.Instance.DrawStatuary(storeId, level, this);
            ShowFilm(true);
        }
        else
            StopDraw();
    }

    public void StopDraw()
    {
        if (isRotating)
            StatuaryCamera.Instance.StopCamera();
        ShowFilm(false);
    }

    public void SetColor(Color color) => image.Color = color;

    void ShowFilm(bool shown)
    {
        (isRotating, image.ShowsSprite) = (shown, !shown);
        film?.Active = shown;
    }
}
