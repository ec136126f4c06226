/*
 * Checks how long a ParticleEmitter plays, where its particles stay and which way they fly. The
 * emitters hang on spawned SceneObjects, are started by Play or by being enabled, and are read
 * through Particles after some frames.
 */
namespace Varnholt.Tests;

public class ParticleTests
{
    [Fact]
    public void An_emitter_plays_until_its_last_particle_dies_and_takes_its_children_along() =>
        Sandbox.Play(game =>
        {
            var once = new ParticleEmitter
            {
                Duration = 0.5f,
                PerSecond = 21,
                Bursts = [(0, 5)],
                Life = 1,
            };
            var loop = new ParticleEmitter { Loops = true, PerSecond = 10 };
            Stage.Spawn(new SceneObject().With(once).Holding(new SceneObject().With(loop)));
            once.Play();
            Assert.True(once.IsPlaying);
            game.Wait(0.8);
            // 21 per second for 0.5 s make ten whole particles, and the burst adds five. With a
            // life of 1 s they are all still there at 0.8 s, so the emitter plays on without
            // emitting.
            Assert.Equal((15, false, true), (once.Particles.Length, once.IsEmitting, once.IsPlaying));
            game.Wait(0.8);
            Assert.Equal((false, true), (once.IsPlaying, loop.IsEmitting));
            // Stop reaches the child even though the parent has finished. The loop still counts as
            // playing while its particles live, until clear takes them away.
            once.Stop();
            Assert.True(loop.IsPlaying);
            once.Stop(clear: true);
            Assert.False(loop.IsPlaying);
        });

    [Fact]
    public void A_trail_stays_where_it_was_laid() =>
        Sandbox.Play(game =>
        {
            var smoke = new ParticleEmitter
            {
                Bursts = [(0, 1)],
                LeavesTrail = true,
                PlaysWhenEnabled = true,
            };
            var car = Stage.Spawn(new SceneObject().At(3, 0, 0).Turned(90).Scaled(2).With(smoke));
            game.Frames();
            car.Position = new(9, 0, 4);
            game.Frames();
            // Particle positions are local to the car, so one that stays put in the world needs a
            // new local position when the car moves.
            Assert.Equal(0, Vector3.Distance(new(3, 0, 0), car.ToWorld(smoke.Particles[0].Position)), 0.001f);
        });

    /// <summary>The same emitter is turned between rounds, so that a turn kept from an earlier direction would show.</summary>
    [Fact]
    public void Particles_leave_along_the_direction_that_the_emitter_has_now() =>
        Sandbox.Play(game =>
        {
            var jet = new ParticleEmitter
            {
                Cone = 0,
                Speed = 2,
                Bursts = [(0, 1)],
                Life = 5,
            };
            Stage.Spawn(new SceneObject().With(jet));
            foreach (var direction in (Vector3[])[Vector3.UnitX, -Vector3.UnitZ, Vector3.Normalize(new(0, 1, 1))])
            {
                jet.Direction = direction;
                jet.Play();
                game.Frames();
                // A life of 5 s keeps earlier particles around, so the last entry is the one from
                // this round. Without a cone its velocity is exactly speed times direction.
                var newest = jet.Particles[^1].Velocity;
                Assert.Equal(0, Vector3.Distance(2 * direction, newest), 0.001f);
            }
        });
}
