/*
 * Draws an emitter's particles as quads of the emitter's own sprite, looked up at each draw, after
 * flattening the area it emits from to zero depth.
 */
namespace Varnholt.Engine;

/// <summary>An emitter among the elements, drawn at its place in the tree. Its lengths are design units.</summary>
public class UiParticles : Element
{
    public UiParticles(ParticleEmitter emitter)
    {
        Floats = emitter.InUi = true;
        emitter.Area = emitter.Area with { Z = 0 };
        Emitter = Attach(emitter);
    }

    public ParticleEmitter Emitter { get; }

    protected internal override void Draw(DrawList list)
    {
        var sprite = Emitter.Sprite;
        float longSide = Math.Max(sprite.Size.X, sprite.Size.Y);
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var pose =
                Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            list.Begin(sprite, particle.Color, Emitter.Size.Most / longSide);
            // Scaled by the longer side, so proportions hold: a 40 by 20 sprite at size 8 becomes
            // 8 by 4. Rotation comes first in the pose, while the quad is still centred on zero;
            // the other order would swing it around the origin.
            list.AddQuad(Rect.Around(Vector2.Zero, sprite.Size * particle.Size / longSide), Shapes.WholePicture);
            foreach (ref var vertex in list.Latest)
                vertex.Position = Vector2.Transform(vertex.Position, pose);
        }
    }
}
