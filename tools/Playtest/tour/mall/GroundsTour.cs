/*
 * Steps through the configured cities by raising the number of unlocked ones, then switches to the
 * weekly mall, and ends with a board of all the city pictures. State is changed first and the mall
 * scene loaded after it, so that the scene is built from the new state.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Every city as it opens and from afar, and the weekly mall.</summary>
sealed class GroundsTour : Tour
{
    const int DaysToWeekend = 5;

    protected override void Walk()
    {
        Game.Boot(MallSize.New);
        foreach (var city in RenovationData.Instance.CitysConfig.Index())
        {
            // The count is one more than the index, so index 0 unlocks one city and its picture's
            // name begins with 01.
            RenovationData.Instance.HasUnlockCityNum = city.Index + 1;
            Visit($"{city.Index + 1:00}-{city.Item.scene}");
        }
        // Time is moved on before the mode changes, as the weekly mall belongs to the weekend.
        Game.AwayUnpaid(TimeSpan.FromDays(DaysToWeekend).TotalSeconds);
        GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
        Visit("weekly");
        Dioramas();
    }

    void Visit(string name)
    {
        Reload();
        Shot(name);
        Game.LookAt(new(-5, 0, 5), MallCamera.WidestSize);
        Shot($"{name}-far");
    }

    void Dioramas()
    {
        var pictures = CityLooks.All.Append(CityLooks.Festival).Select(look => new Image(look.Picture).Sized(240, 240));
        // Three pictures to a row; a last row may hold fewer.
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
}
