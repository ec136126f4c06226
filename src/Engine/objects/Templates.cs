namespace Varnholt.Engine;

/// <summary>Describes a fresh object each time it is called.</summary>
public delegate SceneObject Template();

/// <summary>The templates that the game asks for by path.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> byPath = [];

    public static void Define(string path, Template template) => byPath[path] = template;

    public static Template? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>Answers on the next frame; with null when nothing has that path.</summary>
    public static Loading<Template> Load(string path)
    {
        var load = new Loading<Template> { Result = Find(path) };
        Loop.Post(load.Complete);
        return load;
    }
}
