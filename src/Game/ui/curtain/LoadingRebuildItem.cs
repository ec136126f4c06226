namespace Varnholt;

/// <summary>One strip of the curtain. Its trucks drive against the direction that it slides in from.</summary>
public sealed class LoadingRebuildItem : Component
{
    /// <summary>Stretches over the strip.</summary>
    public required Image backImg;
    public required Element truckImg;

    /// <summary>Turns about its bottom right corner, the nose of the first truck.</summary>
    public required Element truckParent;

    bool isBackLeft;

    float Direction => isBackLeft ? 1 : -1;

    public void SetLeft() => SetSide(left: true);

    public void SetRight() => SetSide(left: false);

    public void SetBackColor(Color color) => backImg.Color = color;

    /// <summary>At 0 the back lies just outside its edge.</summary>
    public void SetBackImgPos(float pos) => backImg.AnchoredPosition = new(Direction * (pos - backImg.Width), 0);

    public void SetTruckImgPos(float pos) => truckParent.AnchoredPosition = new(-Direction * pos, 0);

    public void SetTruckShake(float shake) => truckImg.LocalScale = new(1, shake, 1);

    void SetSide(bool left)
    {
        isBackLeft = left;
        truckParent.Anchor = left ? Anchor.BottomRight : Anchor.BottomLeft;
        truckParent.LocalScale = new(-Direction, 1, 1);
        SetBackImgPos(0);
        SetTruckImgPos(0);
    }
}
