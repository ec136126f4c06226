namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>What the creatures earned while the player was away, and for how long.</summary>
public static class GroveOfflineLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var desc = Kit.Label(TextStyles.Body);
        var (value, valueText) = CreatureLook.MagicAmount(TextStyles.Jackpot);
        var (time, timeText) = CreatureLook.Amount(Icons.Clock, TextStyles.OnGlass.Sized(28));
        var (doubled, doubleText) = OfferPanelsLayout.VideoButton("Double");
        // Collecting is a choice of its own beside the video, rather than a close button that pays.
        var collect = Kit.Button("offline_collect").Named("Collect").ClickedByEscape();
        var hero = Kit.Hero(CreatureLook.Everyone, CreatureLook.Grove.Lighter(0.5f), 250)
            .Above(Kit.Pill(time).Spaced(new Edges(Top: 14)))
            .Below(Kit.Pill(value));
        var sheet = Kit.Sheet(null, hero, desc, Kit.EvenRow(collect, doubled))
            .Accented(CreatureLook.Grove)
            .WithoutClose()
            .Named("OfflinePanel");
        yield return sheet.With(
            new OfflinePanel
            {
                Title = sheet.Title,
                CloseBtn = collect,
                Desc = desc,
                Value = valueText,
                DoubleBtn = doubled,
                DoubleBtnTitle = doubleText,
                Time = timeText,
            },
            new OfflinePanelController()
        );
    }
}
