namespace Varnholt.Engine;

public static class Field
{
    /// <summary>Stores a property's new value, and tells whether it differs from the old one.</summary>
    public static bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }
}
