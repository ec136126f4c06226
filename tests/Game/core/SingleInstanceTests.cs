namespace Varnholt.Tests;

public class SingleInstanceTests
{
    sealed class Lamp : SingletonBehavior<Lamp>;

    [Fact]
    public void The_object_that_woke_last_is_the_instance_and_none_is_there_once_it_is_destroyed() =>
        Sandbox.Play(game =>
        {
            Assert.Null(Lamp.InstanceOrNull);
            Assert.Throws<InvalidOperationException>(() => Lamp.Instance);

            Lamp first = new(),
                second = new();
            Stage.Spawn(new SceneObject("first").With(first));
            var late = Stage.Spawn(new SceneObject("second").With(second).Inactive());
            Assert.Same(first, Lamp.InstanceOrNull);

            late.Active = true;
            Assert.Same(second, Lamp.Instance);

            // Callers on the way out of a scene still reach it; those that may find none see none once it is gone.
            late.Destroy();
            Assert.Same(second, Lamp.InstanceOrNull);
            game.Frames();
            Assert.Null(Lamp.InstanceOrNull);
            Assert.Same(second, Lamp.Instance);
        });
}
