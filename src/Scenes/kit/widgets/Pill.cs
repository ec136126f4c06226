namespace Varnholt.Scenes;

/// <summary>A few things in a row on smoked glass.</summary>
public sealed class Pill : Image
{
    public Pill(float height, params Element[] children)
        : base(Surfaces.Rounded(height / 2), Theme.Glass)
    {
        (Height, Padding) = (height, (height * 0.45f, 0));
        Add(new Row(children) { Gap = 10 });
    }

    protected override bool Stretches => false;
}
