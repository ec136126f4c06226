/// <summary>Base of plain data objects that are created on first use and live as long as the process.</summary>
public abstract class SingletonProvider<T>
    where T : class, new()
{
    static T? _instance;

    public static T Instance => _instance ??= new T();
}
