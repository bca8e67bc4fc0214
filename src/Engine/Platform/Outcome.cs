using System.Diagnostics.CodeAnalysis;

namespace Zelvorn.Engine.Platform;

/// <summary>
/// How a request to one of the platform's services ended: with a value, or with an error and the platform's code.
/// </summary>
public sealed record Outcome<T>(T? Value, string Error = "", int StatusCode = 0) where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    public bool IsSuccess => Value is not null;

    public static implicit operator Outcome<T>(T value) => new(value);
}
