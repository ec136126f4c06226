namespace Varnholt.Scenes;

/// <summary>All that sets one city apart. The grounds are laid out alike everywhere, and furnished from this.</summary>
public sealed class CityLook
{
    public required Color Ground { get; init; }
    public required Color Lawn { get; init; }
    public required Color Paving { get; init; }
    public required Color Tile { get; init; }
    public required TilePattern Pattern { get; init; }

    /// <summary>The runner down the middle of every avenue.</summary>
    public required Color Walk { get; init; }

    /// <summary>The runners' borders and medallions, and the caps of the fence.</summary>
    public required Color Accent { get; init; }
    public required Color Stone { get; init; }
    public required Color Hedge { get; init; }
    public required Color Shallows { get; init; }
    public required Color Deep { get; init; }
    public Color Beach { get; init; } = Palette.Sand;

    /// <summary>For flags, flowers and houses.</summary>
    public required Color[] Paints { get; init; }

    /// <summary>About 4.5 tall and 100 triangles. The first is the one that lines the avenues.</summary>
    public required Mesh[] Trees { get; init; }
    public required Mesh Shrub { get; init; }
    public required Mesh Lamp { get; init; }

    /// <summary>Up to 9 across. The first two are low enough to stand in front of the road.</summary>
    public required Mesh[] Houses { get; init; }

    /// <summary>Up to 6.5 across and 6 tall: it greets everybody on the plaza.</summary>
    public required Mesh Centrepiece { get; init; }

    /// <summary>Two, each up to 13 across. The first is the city's emblem.</summary>
    public required Landmark[] Landmarks { get; init; }

    /// <summary>Up to 24 across.</summary>
    public required Mesh Hill { get; init; }

    /// <summary>What stands in rows in the fields; up to 4 across.</summary>
    public required Mesh Crop { get; init; }

    /// <summary>What sticks out of the sea.</summary>
    public required Mesh Reef { get; init; }

    /// <summary>The colours of whatever drifts through the air: snow, petals, sparks.</summary>
    public Color[] Flakes { get; init; } = [];
    public Sprite? Flake { get; init; }

    /// <summary>The city in miniature on a round base, 26 across. Like the mall, it is seen from the south-west.</summary>
    public Mesh Diorama => field ??= new(m => Dioramas.Draw(m, this));

    /// <summary>The town's streets are dusted with the colour of the land.</summary>
    public Color Street => Color.Lerp(Palette.Asphalt, Stone, 0.35f);

    public Sprite Picture => ModelSprite.Of(Diorama, yaw: -MallCamera.Yaw, pitch: 28, outline: 0.35f);

    public Color Paint(int number) => Paints[number % Paints.Length];

    public Mesh Tree(int number) => Trees[number % Trees.Length];
}

public enum TilePattern
{
    Chequers,
    Diamonds,
    Bricks,
    Dots,
    Grid,
}
