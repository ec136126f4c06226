using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Services;

/// <summary>A service's answer: a value, or the reason why there is none.</summary>
public readonly record struct Reply<T>(T? Value, ServiceError? Error)
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Ok => Error == null;
}

public sealed class ServiceError(string message, int code = 0) : Exception(message)
{
    public int Code => code;

    public override string ToString() => $"{code}: {Message}";
}
