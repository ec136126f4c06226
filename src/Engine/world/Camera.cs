namespace Varnholt.Engine;

/// <summary>Looks along its object's +Z and draws into the window, or into a picture.</summary>
public sealed class Camera : WorldComponent<Camera>
{
    /// <summary>The running camera of lowest depth that draws into the window.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
                if (camera is { Target: null, OnlyIntoPictures: false } && (main is null || camera.Depth < main.Depth))
                    main = camera;
            return main;
        }
    }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Degrees from the bottom to the top of a perspective view.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>An orthographic camera may have a negative near limit, and then sees what is behind it too.</summary>
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 500;
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>Off, it leaves out the flats that show through walls: price boards, bubbles, buttons.</summary>
    public bool DrawsOnTopFlats { get; set; } = true;

    /// <summary>Cameras of greater depth draw later, over the others.</summary>
    public int Depth { get; set; }

    /// <summary>The ground of the picture. In the window only the first camera's counts.</summary>
    public Color Background { get; set; } = Color.Clear;
    public bool Shadows { get; set; } = true;
    public CameraPicture? Target { get; set; }

    /// <summary>Without a target such a camera draws nothing, instead of drawing into the window.</summary>
    public bool OnlyIntoPictures { get; init; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Depth runs from 0 at the near limit to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Aspect, 2 * Size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Half the height of the view at this distance.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? Size : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Pixels from the bottom left, with the distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewToScreen(Vector3.Transform(point, View));

    /// <summary>The same for a point already carried into the camera's own space by <see cref="View"/>.</summary>
    public Vector3 ViewToScreen(Vector3 seen)
    {
        var pixels = PixelSize;
        return new(pixels / 2 + new Vector2(seen.X, seen.Y) * pixels.Y / (2 * HalfHeightAt(seen.Z)), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var offset = (pixel - PixelSize / 2) * 2 * HalfHeightAt(distance) / PixelSize.Y;
        return Owner.Position + Vector3.Transform(new Vector3(offset, distance), Owner.Rotation);
    }

    /// <summary>Starts at the near limit.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, Orthographic ? Owner.Forward : Vector3.Normalize(origin - Owner.Position));
    }

    /// <summary>The point at y = 0 under a pixel, if the view meets the ground there.</summary>
    public Vector3? ScreenToGround(Vector2 pixel) =>
        ScreenToRay(pixel) is { Direction.Y: < 0 } ray ? ray.AtHeight(0) : null;

    // A camera that is switched off at the end of the frame in which it was switched on still owes its picture.
    protected override void LateFrame() => Target?.Request(this);
}
