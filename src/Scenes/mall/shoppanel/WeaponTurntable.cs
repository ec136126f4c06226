namespace Varnholt.Scenes;

/// <summary>The studio, far under the mall, in which the shop panel's weapon is filmed.</summary>
static class WeaponTurntable
{
    const float DegreesPerFrame = 0.45f;

    /// <summary>Short of the side view, so that a weapon shows its best during its first seconds.</summary>
    const float FirstYaw = 72;

    /// <summary>The sun stands high. Leaning the whole studio back lets it shine on the weapon's flank.</summary>
    const float LeanToTheSun = 38;

    public static SceneObject Build(CameraPicture picture)
    {
        var camera = new Camera
        {
            Target = picture,
            OnlyIntoPictures = true,
            CullingMask = Layers.Mask(ShopPanelItem.Layer),
            Size = 1.14f,
            Far = 20,
            Shadows = false,
        };
        var rig = new SceneObject("Camera").Turned(0, Weapons.DisplayPitch).With(camera);
        var table = new SceneObject("Table").Turned(FirstYaw);
        var item = new ShopPanelItem
        {
            shopItemCamera = camera,
            itemTransform = table,
            ModelOf = Weapons.OnDisplay,
            rotateSpeed = DegreesPerFrame,
        };
        return new SceneObject("WeaponTurntable")
            .At(0, -1000, 0)
            .Turned(0, LeanToTheSun)
            .Holding(rig.At(-rig.Forward * 10), table)
            .With(item);
    }
}
