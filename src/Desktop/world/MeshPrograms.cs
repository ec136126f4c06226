namespace Varnholt.Desktop;

/// <summary>One way of shading meshes, compiled for merged scenery and for instances.</summary>
sealed class MeshPrograms(string fragmentFile, string define)
{
    public ShaderProgram Merged { get; } = new("mesh.vert", fragmentFile, define);
    public ShaderProgram Instanced { get; } = new("mesh.vert", fragmentFile, define, "INSTANCED");
}
