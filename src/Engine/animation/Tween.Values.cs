/*
 * Pairs each value type with its blend function and leaves the rest to ValueTween, which reads get
 * at its first step after any delay, keeps that start for later rounds and restarts, and passes
 * set the blended values. The tween is already playing when it is returned. With a null owner no
 * object's end stops it. Between is To with a get that returns a fixed start.
 */
namespace Varnholt.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> To(
        SceneObject? owner,
        Func<float> get,
        Action<float> set,
        float goal,
        double seconds
    ) => new(owner, get, set, goal, seconds, float.Lerp);

    public static ValueTween<Vector2> To(
        SceneObject? owner,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 goal,
        double seconds
    ) => new(owner, get, set, goal, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(
        SceneObject? owner,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 goal,
        double seconds
    ) => new(owner, get, set, goal, seconds, Vector3.Lerp);

    /// <summary>
    /// Slerp turns at an even rate along the shorter arc, which blending the four components would
    /// not.
    /// </summary>
    public static ValueTween<Quaternion> To(
        SceneObject? owner,
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion goal,
        double seconds
    ) => new(owner, get, set, goal, seconds, Quaternion.Slerp);

    public static ValueTween<Color> To(
        SceneObject? owner,
        Func<Color> get,
        Action<Color> set,
        Color goal,
        double seconds
    ) => new(owner, get, set, goal, seconds, Color.Lerp);

    /// <summary>Hands out every number on the way between two.</summary>
    public static ValueTween<float> Between(
        SceneObject? owner,
        float start,
        float goal,
        double seconds,
        Action<float> set
    ) => To(owner, () => start, set, goal, seconds);
}
