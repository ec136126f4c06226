namespace Varnholt.Engine;

/// <summary>
/// A rectangle of the interface, in design units with y up. On an axis without a size of its own it fits its content.
/// Its local origin is its pivot. Later siblings lie on top of earlier ones, children on top of their parent.
/// </summary>
public partial class Element(string name = "") : SceneObject(name), IPointerHandler
{
    bool? blocksInput;

    /// <summary>Any element with a listener takes clicks. Listeners may come and go during a click.</summary>
    public event Action? Clicked;

    /// <summary>The opacity of this element and everything in it. At 0 they take no input either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Hides whatever its children draw outside its rectangle.</summary>
    public bool Clips { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>The pointer passes through this element and everything in it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Stops the pointer. Unless set, true of surfaces and of whatever listens to the pointer.</summary>
    public bool BlocksInput
    {
        get => blocksInput ?? (IsSurface || HearsPointer || Get<IPointerHandler>() is not null);
        set => blocksInput = value;
    }

    /// <summary>From this element's own space to window pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * Ui.ToScreen;
        }
    }

    /// <summary>The upright box round it, in window pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>Whether the element itself, and not one of its components, wants pointer events.</summary>
    public virtual bool HearsPointer => Clicked is not null;

    /// <summary>Something that other things lie on, as opposed to a picture or a text.</summary>
    protected virtual bool IsSurface => false;

    public void ClearClickListeners() => Clicked = null;

    public virtual void OnPointerDown() { }

    public virtual void OnPointerUp() { }

    public virtual void OnPointerClick() => Clicked?.Invoke();

    /// <summary>Adds what this element looks like, in its own space. Its children are drawn afterwards.</summary>
    protected internal virtual void Draw(DrawList list) { }
}
