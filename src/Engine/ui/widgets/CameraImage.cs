namespace Varnholt.Engine;

/// <summary>What a camera last drew into a picture, never distorted.</summary>
public class CameraImage(CameraPicture? picture = null) : Element
{
    public CameraPicture? Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;
    public bool Grey { get; set; }

    /// <summary>On, the picture covers the rectangle and loses its overhang; off, all of it fits inside.</summary>
    public bool Crops { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Picture is null || Rect is not { IsEmpty: false } place)
            return;
        var zoom = place.Size / new Vector2(Picture.Width, Picture.Height);
        Picture.ShownAt(Ui.Scale * (Crops ? Math.Max(zoom.X, zoom.Y) : Math.Min(zoom.X, zoom.Y)));
        list.Begin(Picture, Color, Grey);
        if (Crops)
            list.AddQuad(place, Rect.Around(new(0.5f), zoom / Math.Max(zoom.X, zoom.Y)));
        else
            list.AddQuad(Rect.Around(place.Center, place.Size / zoom * Math.Min(zoom.X, zoom.Y)), Shapes.WholePicture);
    }
}
