namespace Varnholt.Scenes;

/// <summary>A bar with a face for each of a shop's five places.</summary>
sealed class StaffBar : Bar
{
    public StaffBar(float height)
        : base(Surfaces.Rounded(height / 2), new Image(Surfaces.Glossy(height / 2), Theme.Money))
    {
        (Color, Height) = (Theme.Track, height);
        var faces = Enumerable
            .Range(0, ShopBase.MaxEmployees)
            .Select(_ => new Element().Grown().Holding(Kit.Icon(Icons.Staff, height * 0.84f)));
        Add(
            new Row(faces) { Gap = 0 }
                .Floating()
                .Fill()
        );
    }
}
