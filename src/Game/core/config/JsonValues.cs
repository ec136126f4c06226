using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

public static class JsonValues
{
    /// <summary>False when the token is absent, is not a plain value, or cannot be read as a <typeparamref name="T"/>.</summary>
    public static bool TryConvert<T>(this JToken? token, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (token is not JValue { Value: not null })
            return false;
        if (token is JValue { Value: T exact })
            return (value = exact) is not null;
        try
        {
            value = token.Value<T>();
            return value is not null;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }
}
