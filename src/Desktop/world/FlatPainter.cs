/*
 * Turns the flats and particles that a camera sees into textured triangles facing the right way,
 * and hands them to one FlatBatch. Draw gathers and sorts the visible flats once, then walks that
 * list twice, for the ordinary flats and for those on top, with the particles in between. An Eye
 * carries the camera's pose through these steps and decides how finely the atlas should paint each
 * picture. Nothing reaches the screen until the batch is flushed at the end.
 */
namespace Varnholt.Desktop;

/// <summary>Draws a camera's particles, sprites and texts, after its meshes.</summary>
sealed class FlatPainter(Atlas atlas)
{
    readonly FlatBatch batch = new();
    readonly DrawList list = new();
    readonly List<(WorldFlat Flat, Matrix4x4 Placement, float Distance, float Alpha)> seen = [];

    public void Draw(Camera camera, in Matrix4x4 viewProjection, int pixelHeight)
    {
        var eye = new Eye(camera, new(viewProjection), pixelHeight);
        Gather(camera, eye);
        AddFlats(eye, onTop: false);
        for (int i = 0; i < ParticleEmitter.Live.Count; i++)
            if (
                ParticleEmitter.Live[i] is { InUi: false, Particles.IsEmpty: false } emitter
                && eye.Draws(emitter.Owner)
            )
                AddParticles(eye, emitter);
        // These go last so that they cover the rest, and because the batch does not restore the
        // depth test after an on-top run.
        if (camera.DrawsOnTopFlats)
            AddFlats(eye, onTop: true);
        batch.Flush(viewProjection);
    }

    void Gather(Camera camera, in Eye eye)
    {
        seen.Clear();
        foreach (var flat in WorldFlat.Running)
        {
            float alpha = flat.AlphaFor(camera);
            if (alpha <= 0 || !eye.Draws(flat.Owner))
                continue;
            var placement = flat.Placement(eye.Rotation);
            if (eye.Sight.Touches(new Bounds(new(-flat.Reach), new(flat.Reach)).Transformed(placement)))
                seen.Add((flat, placement, eye.DistanceOf(placement.Translation), alpha));
        }
        // Lower orders come first, and within an order the farther flat, as the swapped distances
        // show. The owner's id settles ties, which List.Sort could otherwise arrange differently
        // from frame to frame.
        seen.Sort(
            static (a, b) =>
                (a.Flat.Order, b.Distance, a.Flat.Owner.Id).CompareTo((b.Flat.Order, a.Distance, b.Flat.Owner.Id))
        );
    }

    void AddFlats(in Eye eye, bool onTop)
    {
        foreach (var (flat, placement, distance, alpha) in seen)
        {
            if (flat.OnTop != onTop)
                continue;
            // The length of the placement's Y axis is what one unit of the flat measures in the
            // world.
            list.Restart(eye.PixelsPerUnit(distance, placement.Y.Length()));
            flat.Draw(list);
            foreach (ref readonly var item in list.Items)
                AddItem(item, new Matrix4x4(item.Matrix) * placement, onTop, alpha);
        }
    }

    void AddItem(in DrawItem item, in Matrix4x4 toWorld, bool onTop, float alpha)
    {
        var color = item.Color.WithAlpha(item.Color.A * alpha);
        if (item.Source is Sprite sprite)
        {
            var region = atlas.Get(sprite, item.PixelsPerUnit);
            batch.Use(region, color, onTop);
            // A sprite's v runs upwards while a region is read from its top, so v is turned over:
            // 0.25 becomes 0.75.
            foreach (var (position, uv) in list.VerticesOf(item))
                batch.Add(Vector3.Transform(new(position, 0), toWorld), region.At(new(uv.X, 1 - uv.Y)));
        }
        else if (item.Source is TextLayout text)
        {
            foreach (ref readonly var quad in atlas.TextQuads(text, item.PixelsPerUnit))
            {
                var size = quad.Max - quad.Min;
                // Text has y pointing up, so the top left corner takes the greatest y and the
                // quad's downward edge is the negated Y axis.
                var topLeft = Vector3.Transform(new(quad.Min.X, quad.Max.Y, 0), toWorld);
                batch.Use(quad.Region, color * quad.Color, onTop);
                batch.AddQuad(topLeft, toWorld.X.AsVector3() * size.X, toWorld.Y.AsVector3() * -size.Y, quad.Region);
            }
        }
    }

    void AddParticles(in Eye eye, ParticleEmitter emitter)
    {
        ref readonly var toWorld = ref emitter.Owner.WorldMatrix;
        // Dividing by the longer side makes a particle's size the length of that side: a sprite of
        // 2 by 1 at size 3 measures 3 by 1.5, times the owner's scale.
        float scale = toWorld.Y.Length() / Math.Max(emitter.Sprite.Size.X, emitter.Sprite.Size.Y);
        var region = atlas.Get(
            emitter.Sprite,
            eye.PixelsPerUnit(eye.DistanceOf(toWorld.Translation), scale * emitter.Size.Most)
        );
        // The camera's own axes span the quads, so particles face it however their emitter is
        // turned.
        Vector3 right = Vector3.Transform(Vector3.UnitX, eye.Rotation),
            up = Vector3.Transform(Vector3.UnitY, eye.Rotation);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var size = emitter.Sprite.Size * scale * particle.Size;
            // The box reaches a full diagonal each way, which holds the quad at whatever angle it
            // is turned.
            if (!eye.Sight.Touches(new(center - new Vector3(size.Length()), center + new Vector3(size.Length()))))
                continue;
            // At 0 degrees across is right and down is minus up. At 90 degrees across is up and
            // down is right, a turn anticlockwise.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
            Vector3 across = (right * cos + up * sin) * size.X,
                down = (right * sin - up * cos) * size.Y;
            batch.Use(region, particle.Color, onTop: false);
            batch.AddQuad(center - (across + down) / 2, across, down, region);
        }
    }

    readonly struct Eye(Camera camera, Frustum sight, int pixelHeight)
    {
        const float StepsInOctave = 3;

        public readonly Frustum Sight = sight;
        public readonly Quaternion Rotation = camera.Owner.Rotation;
        readonly Vector3 position = camera.Owner.Position,
            forward = camera.Owner.Forward;

        public bool Draws(SceneObject node) => Layers.Includes(camera.CullingMask, node.Layer);

        /// <summary>
        /// Depth along the view, not the straight line: a point 10 ahead and 5 aside is at 10.
        /// </summary>
        public float DistanceOf(Vector3 point) => Vector3.Dot(point - position, forward);

        // In steps: every zoom that the player stops at would otherwise fill the atlas with a new set of pictures.
        public float PixelsPerUnit(float distance, float unitLength)
        {
            // The view is twice the half height tall, so a unit of length 1 on 1080 pixels with a
            // half height of 5 covers 108 pixels. The next line rounds that up to 128, the nearest
            // third of an octave above, so a picture is not painted too coarse.
            float exact = unitLength * pixelHeight / (2 * camera.HalfHeightAt(Math.Max(distance, camera.Near)));
            return MathF.Pow(2, MathF.Ceiling(MathF.Log2(exact) * StepsInOctave) / StepsInOctave);
        }
    }
}
