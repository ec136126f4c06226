/*
 * Stages a small 3D scene and films it into the picture that the caller passes in. An Animator
 * loops Swim, which moves the floats along the pond, while the shooter's Struck event runs
 * KnockDuckOver on the duck nearest the middle. The story is driven from outside: OpenFire starts
 * the shooting and closes in with the camera, and Celebrate ends it with cheers and the prize.
 */
namespace Varnholt.Scenes;

/// <summary>The advert's film set: a shopper pops rubber ducks at a fairground booth, and they all pop up again.</summary>
sealed class DuckGallery : SceneObject
{
    /// <summary>
    /// The camera's mask and the set's OnLayer call must both use this layer, or the camera would
    /// not see the set.
    /// </summary>
    const int FilmLayer = 30;
    const int DuckCount = 5;
    const float TrackLength = 6;
    const float SwimSpeed = 1.3f;
    const float CameraYaw = -32;

    /// <summary>Far from anything that another camera shows.</summary>
    static readonly Vector3 Site = new(1500, 0, 0);

    readonly SceneObject[] floats;
    readonly Camera camera;
    readonly Person shooter = new Person(Looks.Shoppers[0]).Doing(Poses.Aim).At(0, 0, -2.2f);
    readonly Person friend = new Person(Looks.Shoppers[3]).Doing(Poses.Wait).At(-2, 0, -1.7f).Turned(110);
    readonly Person keeper = new Person(Looks.Staff(Palette.Red)).Doing(Poses.Wave).At(4.2f, 0, 0.9f).Turned(170);
    readonly SceneObject prize = new SceneObject("Prize")
        .Showing(DuckGalleryModels.Duck, Palette.Gold)
        .At(2.3f, 0, -1.5f)
        .Scaled(0);
    readonly ParticleEmitter stars = Particles.StarBurst(1.6f);

    public DuckGallery(CameraPicture picture)
        : base(nameof(DuckGallery))
    {
        Picture = picture;
        // Near is negative so that the camera, at z 0.8 amid the set, also films what stands
        // behind it, such as the shooter at z -2.2.
        camera = new()
        {
            Size = 5,
            Near = -30,
            Far = 40,
            Target = picture,
            CullingMask = Layers.Mask(FilmLayer),
            Background = Palette.Glass,
        };
        // Swim rewrites the float's position, angles and scale, so a hit moves the duck inside it
        // instead; on the float itself the hop would be overwritten.
        floats = [.. Enumerable.Range(0, DuckCount).Select(i => new SceneObject("Float").Holding(Duck(i)))];
        shooter.Hand.Add(new SceneObject("CorkGun").Showing(DuckGalleryModels.CorkGun));
        shooter.Struck += KnockDuckOver;
        this.Holding(floats)
            .Holding(
                new SceneObject("Booth").With(new MeshView(DuckGalleryModels.Booth) { CastsShadow = false }),
                new SceneObject("Stars").With(stars),
                new SceneObject("Camera").At(0.1f, 2.15f, 0.8f).Turned(CameraYaw, x: 20).With(camera),
                shooter,
                friend,
                keeper,
                prize
            )
            .With(new Animator().State("Swim", new Clip(TrackLength / SwimSpeed, loops: true).Pose(Swim)))
            .At(Site)
            .OnLayer(FilmLayer);
    }

    public CameraPicture Picture { get; }

    public void OpenFire()
    {
        shooter.Animator.Keep(Poses.Shoot);
        Tween.To(this, () => camera.Size, size => camera.Size = size, 4.3f, 2.5);
    }

    public void Celebrate()
    {
        // Turns them towards the camera, which looks along -32 degrees: 180 - 32 = 148.
        foreach (var person in (ReadOnlySpan<Person>)[shooter, friend, keeper])
            person.Turned(180 + CameraYaw).Animator.Keep(Poses.Cheer);
        prize.Turned(CameraYaw + 140).ScaleTo(2.3f, 0.5).Eased(Ease.OutBack);
    }

    static SceneObject Duck(int number) =>
        new SceneObject("Duck").Showing(DuckGalleryModels.Duck, number % 3 == 2 ? Palette.Pink : Palette.Yellow);

    void Swim(float time)
    {
        for (var i = 0; i < floats.Length; i++)
        {
            // Spaces the ducks 6 / 5 = 1.2 apart and wraps them from 3 back to -3: at time 0 they
            // are at -3, -1.8, -0.6, 0.6 and 1.8. One loop of the clip, 6 / 1.3 or about 4.6
            // seconds, covers the whole track, so nothing jumps when it restarts.
            var x = (time * SwimSpeed + i * TrackLength / DuckCount) % TrackLength - TrackLength / 2;
            var wave = MathF.Sin(x * 4);
            floats[i].LocalPosition = DuckGalleryModels.Pond + new Vector3(x, wave * 0.07f, 0);
            floats[i].LocalAngles = new(0, 0, wave * 8);
            // They grow out of one post and shrink into the other.
            floats[i].LocalScale = new(Math.Min(1, (TrackLength / 2 - Math.Abs(x)) * 2.5f));
        }
    }

    void KnockDuckOver()
    {
        // The shooter stands at x 0, so this is the duck straight ahead of the gun.
        var duck = floats.MinBy(candidate => Math.Abs(candidate.LocalPosition.X))!.Children[0];
        Tween.To(duck, () => 0f, angle => duck.LocalAngles = new(0, 0, angle), 360f, 0.7).Eased(Ease.OutBack);
        duck.MoveLocalY(0.7f, 0.2).OnDone(() => duck.MoveLocalY(0, 0.3).Eased(Ease.InBack));
        stars.Owner.LocalPosition = duck.Parent!.LocalPosition + new Vector3(0, 0.5f, -0.5f);
        stars.Play();
    }
}
