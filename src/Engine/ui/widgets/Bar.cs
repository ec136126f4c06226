namespace Varnholt.Engine;

/// <summary>A track with a fill inside its padding.</summary>
public class Bar : Image
{
    public Bar(Sprite? track, Image fill)
        : base(track)
    {
        Filling = fill.Fill();
        fill.KeepsAspect = KeepsAspect = false;
        Add(fill);
    }

    public Image Filling { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set => Filling.FillAmount = value;
    }
}
