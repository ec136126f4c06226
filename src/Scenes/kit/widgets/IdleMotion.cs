namespace Varnholt.Scenes;

/// <summary>Small endless movements that keep a screen alive. Each takes over one property of its element.</summary>
public static class IdleMotion
{
    extension<T>(T element)
        where T : Element
    {
        public T Spinning(float degreesPerSecond = 12) =>
            element.With(
                new Mover(360 / degreesPerSecond, static (it, turn) => it.LocalAngles = new(0, 0, -360 * turn))
            );

        public T Pulsing(float amount = 0.06f, float seconds = 1.2f) =>
            element.With(new Mover(seconds, (it, turn) => it.LocalScale = new(1 + amount * Wave(turn))));

        public T Rocking(float degrees = 4, float seconds = 2.4f) =>
            element.With(new Mover(seconds, (it, turn) => it.LocalAngles = new(0, 0, degrees * Wave(turn))));

        /// <summary>Floats up and down about where it hangs now. Not for a child of a row or column.</summary>
        public T Bobbing(float height = 6, float seconds = 2.4f)
        {
            var rest = element.AnchoredPosition;
            return element.With(
                new Mover(seconds, (it, turn) => it.AnchoredPosition = rest + new Vector2(0, height * Wave(turn)))
            );
        }
    }

    static float Wave(float turn) => float.SinPi(2 * turn);

    sealed class Mover(float period, Action<Element, float> pose) : Component
    {
        Canvas? canvas;

        protected override void Start() => canvas = Owner.GetAbove<Canvas>();

        protected override void Animate()
        {
            if (canvas is not { Enabled: false })
                pose((Element)Owner, (float)(Clock.Time / period % 1));
        }
    }
}
