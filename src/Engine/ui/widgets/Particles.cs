/*
 * Draws each of the emitter's live particles as its own quad of one sprite, reading the emitter
 * afresh at every draw.
 */
namespace Varnholt.Engine;

/// <summary>An emitter among the elements, drawn at its place in the tree. Its lengths are design units.</summary>
public class Particles : Element
{
    public Particles(Sprite sprite, ParticleEmitter emitter)
    {
        (Sprite, Emitter, Floats) = (sprite, emitter, true);
        emitter.InUi = true;
        Attach(emitter);
    }

    public Sprite Sprite { get; set; }
    public ParticleEmitter Emitter { get; }

    protected internal override void Draw(DrawList list)
    {
        float longSide = Math.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var pose =
                Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            list.Begin(Sprite, particle.Color, Emitter.Size.Most / longSide);
            // The sprite's longer side becomes the particle's size: 64 by 32 at size 10 gives 10
            // by 5. It is built around zero so that the pose below turns it about its own middle
            // before moving it into place.
            list.AddQuad(Rect.Around(Vector2.Zero, Sprite.Size * particle.Size / longSide), Shapes.WholePicture);
            foreach (ref var vertex in list.Latest)
                vertex.Position = Vector2.Transform(vertex.Position, pose);
        }
    }
}
