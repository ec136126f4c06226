/// <summary>
/// An area of which each mode has one, as the gate and the car park. For each mode the one made last is the instance,
/// so a test bench's own area takes the mode's place.
/// </summary>
public abstract class OnePerMode<T> : AreaBase
    where T : OnePerMode<T>
{
    static readonly Dictionary<string, T> byMode = [];

    protected OnePerMode(string id, string keyPrefix)
        : base(id, keyPrefix) { }

    /// <summary>The one of the mode being played.</summary>
    public static T Instance => OfCurrentMode(byMode);

    /// <summary>Takes its mode's place, once its configuration has told which mode it belongs to.</summary>
    protected void Enlist() => byMode[ModeKey] = (T)this;
}
