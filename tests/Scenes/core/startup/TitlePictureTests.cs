/*
 * Launches the game once as the mall and once as the school, and compares the sprites under the
 * loading picture with the layers expected for that game. The two data rows mirror each other,
 * one's own layers being the other's forbidden ones, so a mixed-up title fails both ways. The
 * loading caption is checked along with them.
 */
namespace Varnholt.Tests;

public class TitlePictureTests
{
    /// <summary>Each game's title, with the layers that only it shows: its building and its logo, which names it.</summary>
    public static TheoryData<bool, string[], string[], string> Games =>
        new()
        {
            { false, ["title/mall", "title/logo"], ["title_school/school", "title_school/logo"], "Opening the doors…" },
            {
                true,
                ["title_school/school", "title_school/logo"],
                ["title/mall", "title/logo"],
                "Ringing the first bell…"
            },
        };

    [Theory]
    [MemberData(nameof(Games))]
    public void Each_game_shows_its_own_title_and_every_layer_is_drawn(
        bool school,
        string[] own,
        string[] other,
        string caption
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Launch();
                game.Frames();
                var picture = Stage.Find<LoadingImages>()!.center;
                // An image without a sprite counts as an empty name, which matches no expected
                // layer.
                string[] layers = [.. picture.Subtree().OfType<Image>().Select(image => image.Sprite?.Name ?? "")];
                // A missing file would show a placeholder in place of its layer.
                var missing = picture.Subtree().OfType<Image>().Where(image => image.Sprite?.IsMissing == true);

                Assert.Empty(missing.Select(image => image.Sprite!.Name));
                // Assert.Subset takes the larger set first: the picture may hold further layers,
                // but must include its own.
                Assert.Subset(layers.ToHashSet(), own.ToHashSet());
                Assert.Empty(other.Intersect(layers));
                Assert.Equal(caption, Stage.Find<GameLoader>()!.Loading.Text);
            },
            new() { School = school }
        );
}
