namespace Varnholt.Engine;

/// <summary>
/// A movement of particular objects for an <see cref="Animator"/> to play. All times are seconds, poses are local, and
/// keys are written <c>(time, value)</c> or <c>(time, value, ease)</c>.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    /// <summary>A clip without length is over within one frame.</summary>
    const float Shortest = 0.001f;

    readonly List<(float At, Action Call)> events = [];
    Action<float>? pose;

    public float Seconds { get; } = Math.Max(seconds, Shortest);
    public bool Loops => loops;

    /// <summary>A still of the clip's beginning, without events: for the state that waits before it.</summary>
    public Clip FirstFrame => new Clip(0).Pose(_ => Show(0));

    public Clip LastFrame => new Clip(0).Pose(_ => Show(Seconds));

    internal List<(float At, Action Call)> Events => events;

    /// <summary>The length of <see cref="Events"/>, which the animator asks every frame without looking into the list.</summary>
    internal int EventCount { get; private set; }

    /// <summary>Anything at all, as a function of the time within the clip.</summary>
    public Clip Pose(Action<float> show)
    {
        pose += show;
        return this;
    }

    public Clip Move(SceneObject node, params Keyframe<Vector3>[] keys) =>
        Track(keys, Vector3.Lerp, position => node.LocalPosition = position);

    public Clip MoveX(SceneObject node, params Keyframe<float>[] keys) =>
        Value(x => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public Clip MoveY(SceneObject node, params Keyframe<float>[] keys) =>
        Value(y => node.LocalPosition = node.LocalPosition with { Y = y }, keys);

    public Clip MoveZ(SceneObject node, params Keyframe<float>[] keys) =>
        Value(z => node.LocalPosition = node.LocalPosition with { Z = z }, keys);

    /// <summary>Angles are passed through as numbers, so 0 to 720 is two full turns.</summary>
    public Clip Turn(SceneObject node, params Keyframe<Vector3>[] keys) =>
        Track(keys, Vector3.Lerp, angles => node.LocalAngles = angles);

    /// <summary>Turns about one axis alone.</summary>
    public Clip Turn(SceneObject node, Vector3 axis, params Keyframe<float>[] keys) =>
        Value(degrees => node.LocalAngles = axis * degrees, keys);

    public Clip Scale(SceneObject node, params Keyframe<float>[] keys) =>
        Value(scale => node.LocalScale = new(scale), keys);

    public Clip Stretch(SceneObject node, params Keyframe<Vector3>[] keys) =>
        Track(keys, Vector3.Lerp, scale => node.LocalScale = scale);

    public Clip Value(Action<float> set, params Keyframe<float>[] keys) => Track(keys, float.Lerp, set);

    /// <summary>The object is active from one moment until another, and inactive for the rest of the clip.</summary>
    public Clip Visible(SceneObject node, float from = 0, float until = float.PositiveInfinity) =>
        Pose(time => node.Active = time >= from && time < until);

    public Clip Hidden(SceneObject node) => Pose(_ => node.Active = false);

    public Clip Event(float at, Action call)
    {
        at = Math.Min(at, Seconds);
        events.Insert(events.FindLastIndex(other => other.At <= at) + 1, (at, call));
        EventCount = events.Count;
        return this;
    }

    public Clip AtEnd(Action call) => Event(Seconds, call);

    internal void Show(float time) => pose?.Invoke(time);

    Clip Track<T>(Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<T> set) =>
        Pose(time => set(Curve.Sample(keys, time, blend)));
}
