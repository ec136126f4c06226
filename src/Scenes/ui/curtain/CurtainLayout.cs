/*
 * Builds the curtain that covers the window: an ink shade, six street bands with trucks on them,
 * and a centre with one sign for the city and one for the mode. Street makes each band and Sign
 * each sign, and Build hands all of them to LoadingRebuild. The curtain blocks input, and its
 * EscapeCatcher has an empty handler, so escape does nothing there.
 */
namespace Varnholt.Scenes;

/// <summary>Six streets, with the whole mall on the back of its removal trucks.</summary>
public static class CurtainLayout
{
    const int Streets = 6;

    /// <summary>Enough for a window three and a half times as wide as it is tall.</summary>
    const int StreetTiles = 8;

    static readonly Vector2 TileSize = new(600, 222);
    static readonly Vector2 TruckSize = new(240, 160);
    static readonly string[] Trucks = ["removals", "sword", "tank", "ducks"];

    public static SceneObject Build()
    {
        // Fixed in an array because the streets are used twice, as elements and as the item list,
        // and a lazy query would build them twice.
        var streets = Enumerable.Range(0, Streets).Select(Street).ToArray();
        var shade = new Image(Theme.Ink).Fill();
        var cityLook = Sign(Kit.Icon(Icons.City, 150).Bobbing(), "curtain_city");
        var shop = Kit.Icon(Icons.Store, 150);
        var modeLook = Sign(shop, "curtain_mode");
        // The icon's width shrinks to 0 at 0.3 and is back at 0.6, which looks like a turn about
        // its upright axis. It then rests until 1.6.
        var turning = new Clip(1.6f, loops: true).Stretch(
            shop,
            (0, Vector3.One),
            (0.3f, new Vector3(0, 1, 1)),
            (0.6f, Vector3.One)
        );
        var animator = new Animator().State(LoadingRebuild.SwitchModeState, turning);
        var centre = new Element("Centre").Holding(cityLook, modeLook.With(animator));
        return new Element("Curtain") { BlocksInput = true }
            .Holding([shade, .. streets.Select(street => street.Owner), centre])
            .With(
                new Canvas(CanvasOrder.Curtain) { SpansWindow = true },
                new EscapeCatcher(static () => { }),
                new LoadingRebuild
                {
                    backImgMoveCurve = Curve.Between(0, 1, Ease.InOutSine),
                    itemList = streets,
                    content1Canvas = cityLook.Require<Canvas>(),
                    content2Canvas = modeLook.Require<Canvas>(),
                    content2Anim = animator,
                    content2BlackMask = shade,
                    centre = centre,
                    leftColor = Color.Hex(0x6EC3F7),
                    rightColor = Color.Hex(0xFFCE6B),
                    shakeRadius = 0.975f,
                }
            );
    }

    static LoadingRebuildItem Street(int index)
    {
        var back = new Image(Color.White).Fill().Clipping();
        // Each street starts 97 further left than the one above, so the houses do not line up. The
        // remainder keeps the minus sign, so the start is never above 0 and no gap opens at the
        // left. For index 5 it is -485, and the eight tiles, overlapping by 1 to hide their seams,
        // still reach 4308.
        float start = -index * 97 % TileSize.X;
        for (int tile = 0; tile < StreetTiles; tile++)
            back.Add(Picture("street", TileSize).Floating().At(Anchor.BottomLeft, start + tile * (TileSize.X - 1)));

        // A convoy is no longer than the narrowest window is wide, so that it has left before its run begins again.
        var trucks = Enumerable
            .Range(0, 3)
            .Select(place => Picture(Trucks[(index + place) % Trucks.Length], TruckSize));
        // Three trucks of 240 with two gaps of 10 come to 740. The first truck depends on the
        // index: street 3 has ducks, removals and sword, and street 4 begins with removals again.
        var convoy = new Row(trucks) { Gap = 10, Pivot = new(0.5f, 0) }.At(Anchor.Bottom);
        var holder = new Element("Trucks") { Pivot = new(1, 0), Padding = new Edges(Bottom: 8) }
            .Floating()
            .Holding(convoy);
        // Anchors count up from the foot, but streets count down from the top, so the index is
        // taken from 1: street 0 spans 5/6 to 1 and street 5 spans 0 to 1/6. The cast matters, as
        // whole-number division would give 0 for every street.
        var band = new Anchor(new Vector2(0, 1 - (index + 1f) / Streets), new Vector2(1, 1 - (float)index / Streets));
        return new Element("Street")
            .At(band)
            .Holding(back, holder)
            .Attach(
                new LoadingRebuildItem
                {
                    backImg = back,
                    truckImg = convoy,
                    truckParent = holder,
                }
            );
    }

    static Image Picture(string name, Vector2 size) => new Image(Sprite.Load($"curtain/{name}")).Sized(size.X, size.Y);

    /// <summary>
    /// The key names the element and is also what the ribbon translates, so the ribbon starts
    /// without text. Each sign has its own canvas because LoadingRebuild takes the two canvases
    /// separately.
    /// </summary>
    static Element Sign(Element picture, string key)
    {
        var disc = new Image(Surfaces.Knob(Theme.Paper, 220)).Sized(220).At(Anchor.Top).Holding(picture);
        var ribbon = Kit.Ribbon(null).Wide(520).At(Anchor.Bottom);
        ribbon.Label.Attach(new TranslateTextUtil { translateKey = key });
        return new Element(key).Sized(520, 290).Holding(disc, ribbon).With(new Canvas());
    }
}
