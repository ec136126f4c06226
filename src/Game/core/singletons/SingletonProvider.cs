/// <summary>
/// Base of plain objects that are made on first use and live as long as the process. A class that must derive from
/// something else keeps its instance here all the same, through <see cref="Instance"/>.
/// </summary>
public abstract class SingletonProvider<T>
    where T : class, new()
{
    static T? _instance;

    public static T Instance => _instance ??= new T();
}
