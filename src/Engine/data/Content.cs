namespace Varnholt.Engine;

/// <summary>The documents and pictures that ship beside the program, by paths such as "data/msc_data.json".</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Has(string path) => File.Exists(Path.Combine(Folder, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));
}
