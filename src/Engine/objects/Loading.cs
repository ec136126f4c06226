/*
 * Carries one result to its subscribers; Complete sets IsDone before raising Completed, so
 * handlers already see it as done.
 */
namespace Varnholt.Engine;

/// <summary>Something that arrives on a later frame.</summary>
public sealed class Loading<T>
    where T : class
{
    public event Action<T?>? Completed;

    public bool IsDone { get; private set; }
    public T? Result { get; internal set; }

    internal void Complete()
    {
        IsDone = true;
        Log.Guard(() => Completed?.Invoke(Result));
    }
}
