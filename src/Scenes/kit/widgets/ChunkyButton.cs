namespace Varnholt.Scenes;

/// <summary>A raised button that sinks under the pointer and is grey while it is not interactable.</summary>
public class ChunkyButton : Button
{
    readonly Func<Color, bool, Sprite> body;

    public ChunkyButton(Color tint, float radius = Theme.Radius)
        : this(tint, (color, pressed) => Surfaces.Chunky(color, radius, pressed)) { }

    protected ChunkyButton(Color tint, Func<Color, bool, Sprite> body)
    {
        this.body = body;
        Face = new Element("Face").Fill(new Edges(Bottom: Surfaces.Lip - Theme.Outline));
        Add(Face);
        MinSize = new(Theme.SmallestTarget);
        Tint = tint;
    }

    /// <summary>What is printed on the button, and goes down with it.</summary>
    public Element Face { get; }

    /// <summary>The role's colour. <see cref="Theme.Unavailable"/> greys a button that should still answer.</summary>
    public Color Tint
    {
        get;
        set
        {
            if (Field.Set(ref field, value))
                OnStateChanged();
        }
    }

    protected override void OnStateChanged()
    {
        Sprite = body(Interactable ? Tint : Theme.Unavailable, IsPressed);
        Face.AnchoredPosition = new(0, IsPressed ? -Surfaces.Sink : 0);
    }
}
