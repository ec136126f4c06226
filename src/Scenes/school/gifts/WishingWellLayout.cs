namespace Varnholt.Scenes;

/// <summary>
/// The wishing well on the lawn between the visitor's landing place and the main building's west wing, beside the
/// avenue. Each loaded gift stands on its pedestal, bobbing, and the water sparkles while any is there; a tap opens the
/// well's window.
/// </summary>
public static class WishingWellLayout
{
    /// <summary>The well is drawn at a stall's size; on the lawn it stands a little grander.</summary>
    const float Scale = 1.6f;

    const float GiftBob = 0.12f;
    const float BucketSwing = 0.35f;

    /// <summary>Halfway from the visitor's lawn to the main building, and from the avenue to that lawn.</summary>
    public static Vector3 Site =>
        new(
            (SchoolPlan.VisitorLawn.East + SchoolPlan.MainBuilding.West) / 2,
            0,
            (SchoolPlan.AvenueZ + SchoolPlan.VisitorLawn.South) / 2
        );

    public static SceneObject Build()
    {
        var gifts = Enumerable
            .Range(0, WishingWellModels.Gifts)
            .Select(gift =>
            {
                var foot = WishingWellModels.Pedestal(gift).Vector;
                var box = new SceneObject($"Gift{gift + 1}")
                    .At(foot.X, foot.Y, foot.Z)
                    .Turned(gift * 23 - 60)
                    .With(new MeshView(WishingWellModels.Gift(gift)));
                return box.With(
                        new Hovering
                        {
                            Height = GiftBob,
                            Foot = foot.Y,
                            Phase = gift * 0.9f,
                        }
                    )
                    .Inactive();
            })
            .ToArray();
        var foot = WishingWellModels.BucketFoot.Vector;
        var bucket = new SceneObject("Bucket")
            .At(foot.X, foot.Y, foot.Z)
            .With(
                new MeshView(WishingWellModels.Bucket),
                new Hovering
                {
                    Height = BucketSwing,
                    Foot = foot.Y,
                    Phase = 0,
                }
            );
        var sparkles = new SceneObject("Sparkles")
            .At(0, (float)WishingWellModels.WaterLevel + 0.3f, 0)
            .With(Particles.Sparkles(1.4f))
            .Inactive();
        var looks = new SceneObject("Gifts")
            .Holding([.. gifts, sparkles])
            .Attach(
                new BuildingConfig
                {
                    levelConfig =
                    [
                        .. Enumerable
                            .Range(0, WishingWellModels.Gifts + 1)
                            .Select(level => new BuildingConfig.LevelConfig(
                                level,
                                ShowList:
                                [
                                    .. gifts.Take(level),
                                    .. level > 0 ? [sparkles] : Array.Empty<SceneObject>(),
                                ],
                                HideList: [.. gifts.Skip(level), .. level > 0 ? Array.Empty<SceneObject>() : [sparkles]]
                            )),
                    ],
                }
            );
        SceneObject[] model =
        [
            new SceneObject("Well").With(new MeshView(WishingWellModels.Well)),
            new SceneObject("Bench").With(new MeshView(WishingWellModels.Bench)).Static(),
            bucket,
            looks.Owner,
        ];
        var click = new SceneObject("ClickArea").Tappable(BoxCollider.Around(model));
        var well = new SceneObject("WishingWell").At(Site.X, 0, Site.Z).Turned(200).Holding([.. model, click]);
        well.LocalScale = new(Scale);
        return well.With(new GiftLoadController { clickArea = click.Get<ClickAreaManager>(), buildingConfig = looks });
    }

    /// <summary>Rises and falls gently about its foot.</summary>
    sealed class Hovering : Component
    {
        public required float Height { get; init; }
        public required float Foot { get; init; }
        public required float Phase { get; init; }

        protected override void Frame()
        {
            var at = Owner.LocalPosition;
            Owner.LocalPosition = at with
            {
                Y = Foot + Height * (0.5f + 0.5f * MathF.Sin((float)Clock.Time * 2 + Phase)),
            };
        }
    }
}
