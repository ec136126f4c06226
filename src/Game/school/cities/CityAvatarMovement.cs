/// <summary>The figure that stands at the present city on the map, and walks the path to the next one.</summary>
public sealed class CityAvatarMovement : Component
{
    public required Element avatar { get; init; }

    /// <summary>Where each city stands on the map, in the map's own coordinates.</summary>
    public required Vector2[] citys { get; init; }

    public float biasX { get; init; } = 150;
    public float biasY { get; init; } = -30;
    public float duration { get; init; } = 2;
    public float bias_times { get; init; } = 2;
    public float bias_distance { get; init; } = 15;

    bool isMoveBegin;
    Vector2 beginPos;
    Vector2 endPos;
    float m_time;
    Action? onMoveFinish;

    public bool IsMoving => isMoveBegin;

    /// <summary>Adding a handler first removes the same one, so that it is held once.</summary>
    public event Action OnMoveFinish
    {
        add => onMoveFinish = onMoveFinish - value + value;
        remove => onMoveFinish -= value;
    }

    public void SetAvatarToBeginPos(int begin)
    {
        begin = Math.Clamp(begin, 0, citys.Length - 1);
        avatar.AnchoredPosition = Beside(citys[begin], begin);
        Face(begin);
    }

    public void Move(int begin, Action? callback)
    {
        begin = Math.Clamp(begin, 0, citys.Length - 2);
        beginPos = Beside(citys[begin], begin);
        endPos = Beside(citys[begin + 1], begin);
        Face(begin);
        avatar.AnchoredPosition = beginPos;
        m_time = 0;
        isMoveBegin = true;
        if (callback is not null)
            OnMoveFinish += callback;
    }

    protected override void LateFrame()
    {
        if (!isMoveBegin)
            return;
        m_time += Clock.DeltaF;
        if (m_time < duration)
        {
            float t = m_time / duration;
            float bob = MathF.Sin(MathF.Tau * t * bias_times) * bias_distance;
            avatar.AnchoredPosition = beginPos + (endPos - beginPos) * t + new Vector2(0, bob);
            return;
        }
        avatar.AnchoredPosition = endPos;
        (m_time, isMoveBegin, beginPos, endPos) = (0, false, Vector2.Zero, Vector2.Zero);
        (var finished, onMoveFinish) = (onMoveFinish, null);
        finished?.Invoke();
    }

    // Cities zigzag up the map, so the figure stands on the outer side of each: left of an even one, right of an odd.
    Vector2 Beside(Vector2 city, int side) => city + new Vector2(side % 2 == 0 ? -biasX : biasX, biasY);

    void Face(int index) => avatar.LocalScale = new Vector3(index % 2 == 0 ? 1 : -1, 1, 1);
}
