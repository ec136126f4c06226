/// <summary>The value of an event's parameter: a text, a 64-bit integer or a double. Flags count as 1 and 0.</summary>
public readonly struct EventValue
{
    EventValue(object boxed) => Boxed = boxed;

    public object Boxed { get; }

    public static implicit operator EventValue(string? value) => new(value ?? "");

    public static implicit operator EventValue(long value) => new((object)value);

    public static implicit operator EventValue(double value) => new((object)value);

    public static implicit operator EventValue(bool value) => value ? 1L : 0L;
}
