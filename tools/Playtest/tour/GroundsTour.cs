/*
 * Walk boots once, then pictures each city near and far, the full mall, the weekly mall and a
 * sheet of city pictures. Visit and FullMall rely on Reload, which loads the mall scene anew so
 * that it opens in the state set just before. Look then aims the camera. State carries over: the
 * full mall is built in the last city visited, and its shops are already unlocked when the weekly
 * visit comes.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Every city as it opens and from afar, the weekly mall, and the full mall up to the camera's limits.</summary>
sealed class GroundsTour : Tour
{
    const float OpeningSize = 27;
    const int DaysToWeekend = 5;
    const float BeyondTheLimits = 300;

    protected override void Walk()
    {
        Game.Boot();
        foreach (var city in RenovationData.Instance.CitysConfig.Index())
        {
            // City numbers count from one, the index from zero: index 0 unlocks one city and names
            // its picture 01.
            RenovationData.Instance.HasUnlockCityNum = city.Index + 1;
            Visit($"{city.Index + 1:00}-{city.Item.scene}");
        }
        FullMall();
        // Away is given seconds: five days are 432,000.
        Game.Away(TimeSpan.FromDays(DaysToWeekend).TotalSeconds);
        GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
        Visit("weekly");
        Dioramas();
    }

    void Visit(string name)
    {
        Reload();
        Shot(name);
        Look(new(-5, 0, 5), MallCamera.WidestSize);
        Shot($"{name}-far");
    }

    void FullMall()
    {
        ShopBase.ShopList.ForEach(shop => shop.status.is_unlocked = true);
        Reload();
        var middle = GroundPlan.Shop(5).Centre;
        foreach (float size in (float[])[MallCamera.NearestSize, OpeningSize, MallCamera.WidestSize])
        {
            Look(middle, size);
            Shot($"full-{size}");
        }
        foreach (var (name, x, z) in ((string, int, int)[])[("sw", -1, -1), ("nw", -1, 1), ("ne", 1, 1), ("se", 1, -1)])
        {
            // Each target lies far outside the mall, such as (-300, 0, 300) for nw, so that the
            // camera's own limit decides where it halts.
            Look(new Vector3(x, 0, z) * BeyondTheLimits, OpeningSize);
            Shot($"limit-{name}");
            Look(new Vector3(x, 0, z) * BeyondTheLimits, MallCamera.WidestSize);
            Shot($"limit-{name}-far");
        }
    }

    void Dioramas()
    {
        var pictures = CityLooks.All.Append(CityLooks.Festival).Select(look => new Image(look.Picture).Sized(240, 240));
        var rows = pictures.Chunk(3).Select(row => new Row(row));
        Stage.Spawn(
            new Element("Dioramas")
                .With(new Canvas(CanvasOrder.Curtain))
                .Holding(new Image(Sprite.White) { Color = Palette.Plaster }.FillWindow(), new Column([.. rows]))
        );
        Shot("dioramas");
    }

    void Reload()
    {
        Stage.Load(SceneNames.Mall);
        Game.Wait(4);
    }

    void Look(Vector3 at, float size)
    {
        CameraController.Instance.ZoomCamera(size, duration: 1);
        CameraController.Instance.MoveToTarget(at, speed: BeyondTheLimits);
        Game.Wait(0.5);
    }
}
