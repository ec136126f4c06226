namespace Varnholt.Engine;

/// <summary>Tweens of an object's pose, and the chainable settings of any tween.</summary>
public static class TweenExtensions
{
    extension(SceneObject node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 worldPosition, double seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, worldPosition, seconds);

        public ValueTween<Vector3> MoveLocalTo(Vector3 position, double seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        /// <summary>With <paramref name="snap"/> it only ever stands on whole units.</summary>
        public ValueTween<float> MoveLocalX(float x, double seconds, bool snap = false) =>
            node.Slide(0, x, seconds, snap);

        public ValueTween<float> MoveLocalY(float y, double seconds, bool snap = false) =>
            node.Slide(1, y, seconds, snap);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, double seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        public ValueTween<Vector3> ScaleTo(float scale, double seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the shortest way to these local angles.</summary>
        public ValueTween<Quaternion> TurnTo(Vector3 angles, double seconds) =>
            Tween.To(
                node,
                () => node.LocalRotation,
                value => node.LocalRotation = value,
                Rotations.FromAngles(angles),
                seconds
            );

        ValueTween<float> Slide(int axis, float goal, double seconds, bool snap) =>
            Tween.To(
                node,
                () => node.LocalPosition[axis],
                value => node.LocalPosition = node.LocalPosition.WithElement(axis, snap ? MathF.Round(value) : value),
                goal,
                seconds
            );
    }

    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Waits first. Start values are taken when the wait is over.</summary>
        public T After(double seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays from its start again and again, for ever unless a number is given.</summary>
        public T Looped(int rounds = int.MaxValue)
        {
            tween.Rounds = rounds;
            return tween;
        }

        /// <summary>Runs each time the tween plays to its end, and never within the call that made it.</summary>
        public T OnDone(Action? done)
        {
            tween.Done += done;
            return tween;
        }

        /// <summary>Keeps it waiting for <see cref="Tween.Restart"/> or <see cref="Tween.Resume"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }
    }
}
