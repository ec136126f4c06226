namespace Varnholt.Engine;

/// <summary>Something flat and unlit in the world, centred on its object: a picture, a text, a speech bubble.</summary>
public abstract class WorldFlat : WorldComponent<WorldFlat>
{
    /// <summary>Off, it lies in its object's XY plane, to be read while looking along +Z.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Shows through walls and roofs.</summary>
    public bool OnTop { get; set; }

    /// <summary>Higher orders are drawn later; equal ones from far to near.</summary>
    public int Order { get; set; }

    /// <summary>The length of one of the units that <see cref="Draw"/> works in.</summary>
    public abstract float WorldUnitsPerUnit { get; }

    /// <summary>Half its diagonal, in the same units.</summary>
    public abstract float Reach { get; }

    /// <summary>From those units to the world.</summary>
    public Matrix4x4 Placement(Quaternion cameraRotation)
    {
        ref readonly var world = ref Owner.WorldMatrix;
        if (!FacesCamera)
            return Matrix4x4.CreateScale(WorldUnitsPerUnit) * world;
        var placement =
            Matrix4x4.CreateScale(Owner.WorldScale * WorldUnitsPerUnit)
            * Matrix4x4.CreateFromQuaternion(cameraRotation);
        return placement with { Translation = world.Translation };
    }

    public abstract void Draw(DrawList list);

    /// <summary>How opaque <paramref name="camera"/> draws it, over what <see cref="Draw"/> gives.</summary>
    public virtual float AlphaFor(Camera camera) => 1;
}
