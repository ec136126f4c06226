/*
 * Wraps Tween.To for single properties: each helper hands over the owner, a getter, a setter, the
 * target value and the duration, and returns the tween to the caller.
 */
namespace Varnholt.Engine;

public static class ElementTweens
{
    extension(Element element)
    {
        /// <summary>Fades the element with everything in it.</summary>
        public ValueTween<float> FadeTo(float alpha, double seconds) =>
            Tween.To(element, () => element.Alpha, value => element.Alpha = value, alpha, seconds);

        // Writes the same offset that At sets, so the anchor itself stays as it is.
        public ValueTween<Vector2> MoveAnchoredTo(Vector2 position, double seconds) =>
            Tween.To(
                element,
                () => element.AnchoredPosition,
                value => element.AnchoredPosition = value,
                position,
                seconds
            );
    }

    extension(Image image)
    {
        public ValueTween<Color> TintTo(Color color, double seconds) =>
            Tween.To(image, () => image.Color, value => image.Color = value, color, seconds);
    }
}
