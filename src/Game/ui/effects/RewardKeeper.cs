/// <summary>
/// The rewards that a screen is to show, credited already and kept out of their counters. They stay kept while the
/// screen shows, or while a reward that it sent off is still flying, as between the pop-ups of one gift. Once neither
/// is so, however the screen ended (closed before its flight, hidden, made inactive or destroyed), what it still keeps
/// is let go and shows at once, so that no counter stays short until the next scene.
/// </summary>
public sealed class RewardKeeper : Component
{
    readonly List<IHeldReward> kept = [];
    readonly List<IHeldReward> sent = [];

    public bool Keeps => kept.Count > 0;

    public void Keep(params IHeldReward[] rewards) => kept.AddRange(rewards.Where(reward => !reward.IsOver));

    /// <summary>Hands a kept reward to the flight that lands it.</summary>
    public HeldReward<T> Send<T>(HeldReward<T> reward)
        where T : struct,
            System.Numerics.IAdditionOperators<T, T, T>,
            System.Numerics.ISubtractionOperators<T, T, T>,
            IComparable<T>
    {
        kept.Remove(reward);
        sent.Add(reward);
        return reward;
    }

    // After the frame's taps and callbacks, so that a screen closed and opened again at once keeps what it had.
    protected override void LateFrame()
    {
        sent.RemoveAll(reward => reward.IsOver);
        if (Keeps && sent.Count == 0 && !Canvas.Shows(Owner))
            LetGo();
    }

    protected override void Disable() => LetGo();

    protected override void Destroyed() => LetGo();

    void LetGo()
    {
        var left = kept.ToArray();
        kept.Clear();
        foreach (var reward in left)
            reward.Land();
    }
}
