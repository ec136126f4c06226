namespace Varnholt.Scenes;

/// <summary>What the gate, the car park, the depot and the segway stand have in common.</summary>
static class FacilityParts
{
    static readonly Vector2 ViewSize = new(662, 340);

    extension(UpgradeRow row)
    {
        public UpgradeOffer Offer() => new(row.Button, row.Button.Price, row.MaxMark);

        public UpgradeLine Line() => new(row, row.Value, row.Bar, row.Offer());
    }

    /// <summary>A camera that looks at a place as the mall's own does, and the frame that shows what it sees.</summary>
    public static (SceneObject Camera, Element Frame) LiveView(
        string name,
        Vector3 sight,
        float size,
        float yaw,
        bool withMarks = false
    )
    {
        const float Distance = 75;
        const float PixelsPerUnit = 1.6f;
        var picture = new CameraPicture((int)(ViewSize.X * PixelsPerUnit), (int)(ViewSize.Y * PixelsPerUnit));
        var rig = new SceneObject(name).Turned(yaw, MallCamera.Pitch - 8);
        var camera = new Camera
        {
            Size = size,
            Far = 2 * Distance,
            Target = picture,
            DrawsOnTopFlats = withMarks,
            Background = Palette.Grass,
        };
        var image = new CameraImage(picture) { Crops = true }
            .Floating()
            .Fill();
        var frame = new Image(Surfaces.Rounded(Theme.Radius), Theme.Ink)
            .Named("LiveView")
            .Tall(ViewSize.Y)
            .Holding(new Element().Fill(Theme.Outline).Clipping(Theme.Radius - Theme.Outline).Holding(image));
        return (rig.At(sight - rig.Forward * Distance).With(camera), frame);
    }

    /// <summary>Aims short of a building, so that it shows above the window that opens for it.</summary>
    public static CameraAimTarget AimAbove(SceneObject building, float zoom)
    {
        float shortfall = 0.36f * zoom;
        var target = new SceneObject("Aim").At(-shortfall, 0, -shortfall);
        return building.Holding(target).Attach(new CameraAimTarget { target = target, zoomSize = zoom });
    }
}
