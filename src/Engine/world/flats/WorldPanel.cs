namespace Varnholt.Engine;

/// <summary>
/// Interface elements shown in the world: a price tag, a bubble, a coin beside an amount. They are laid out as usual but
/// neither masked nor tapped; give the object a <see cref="BoxCollider"/> for that.
/// </summary>
public class WorldPanel(Element content) : WorldFlat
{
    public Element Content => content;

    /// <summary>With this, things have their design size when the camera's size is 27.</summary>
    public float UnitSize { get; set; } = 0.04f;

    public override float WorldUnitsPerUnit => UnitSize;

    // Twice the content's own, for badges and pointers that hang over its edge.
    public override float Reach => content.Size.Length();

    /// <summary>
    /// How much of it the window shows. A sign fades there while the HUD lies over it, but a picture of the same place,
    /// such as a panel's live view, has no HUD over it and shows the sign whole.
    /// </summary>
    public float WindowAlpha { get; set; } = 1;

    public override void Draw(DrawList list) => list.AddTree(content, Matrix3x2.Identity, alpha: 1);

    public override float AlphaFor(Camera camera) => camera.Target is null ? WindowAlpha : 1;

    protected override void Wake()
    {
        if (content.Parent is null)
            Owner.Add(content);
    }
}
