namespace Varnholt.Engine;

/// <summary>The pictures that a label's sprite tags can name, by position or by the last part of their name.</summary>
public sealed class SpriteSheet(params Sprite[] sprites)
{
    /// <summary>Height of a picture in a line, in ems.</summary>
    public float Height { get; init; } = 1.2f;

    /// <summary>Room on either side of a picture, in ems.</summary>
    public float Margin { get; init; } = 0.08f;

    /// <summary>A folder of art whose pictures can be named as well.</summary>
    public string? Folder { get; init; }

    public Sprite? At(int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;

    public Sprite? Named(ReadOnlySpan<char> name)
    {
        foreach (var sprite in sprites)
        {
            if (name.SequenceEqual(sprite.Name.AsSpan(sprite.Name.LastIndexOf('/') + 1)))
                return sprite;
        }
        return Folder is null || name.ContainsAny("./\\") ? null : Sprite.Load($"{Folder}/{name}");
    }
}
