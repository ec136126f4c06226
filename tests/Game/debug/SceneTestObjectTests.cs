/*
 * Plays the debug scenes through their own buttons and checks what they do to the game and what
 * they give back on closing. Each test runs in Sandbox.Play, boots the game, opens a scene by name
 * through TestBenchRun.Open, taps targets named by scene and button, and reads the outcome from
 * labels, log lines or static state. Values that a scene must restore are read after Boot and
 * before Open, because opening may already change them.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SceneTestObjectTests
{
    static readonly PlayOptions Bench = new() { Tests = true };

    /// <summary>
    /// First throws when no scene bears the name, so a renamed scene fails its test at once.
    /// </summary>
    static TestScene Scene(string name) => TestScenes.All.First(scene => scene.Name == name);

    /// <summary>
    /// The cast limits this to labels; the text of a button is read from its TextButton caption
    /// instead.
    /// </summary>
    static string Shown(string name) => ((Label)Targets.Find(name)).Text;

    [Fact]
    public void The_portals_are_hired_on_the_schools_data_up_to_the_limit_and_a_second_visit_hires_afresh() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Read before the scene opens, since Open puts other shop data in force. The price
                // must differ while the scene is open and be exactly this one again after Close.
                double mallStartPrice = ShopBase.ShopList[0].GetProductStartSellPrice();
                TestBenchRun.Open(game, Scene("TextPortal"));
                Assert.Equal(50, Portal.PortalList[0].GetMaxLevel());
                Assert.NotEqual(mallStartPrice, ShopBase.ShopList[0].GetProductStartSellPrice());
                Assert.Equal("1", Shown("TextPortal/CurrentPortalNum"));
                // Starts at 1 because opening the scene already hires one portal, so the loop taps
                // one time fewer than the limit: a limit of 4 would need three taps.
                for (int hired = 1; hired < Portal.GetMaxHirePortalNum(); hired++)
                    game.Tap("TextPortal/HireButton");
                var hire = (TextButton)Targets.Find("TextPortal/HireButton");
                Assert.False(hire.Interactable);
                Assert.Equal("X", hire.Caption.Text);
                Assert.Equal($"{Portal.GetMaxHirePortalNum()}", Shown("TextPortal/CurrentPortalNum"));

                // Plenty of money, so that the price cannot be what stops the upgrade.
                Wallet.AddMoney(1e12, true);
                game.Tap("TextPortal/Portal1/UpgradeButton");
                Assert.Equal("2", Shown("TextPortal/Portal1/Level"));
                Assert.Contains("OnClickUpgradePortal", game.LogLines);

                TestBenchRun.Close(game, Scene("TextPortal"));
                Assert.Equal(mallStartPrice, ShopBase.ShopList[0].GetProductStartSellPrice());
                // Both the count and the first portal's level must be back at 1, which shows that
                // neither the hires nor the upgrade outlive the visit.
                TestBenchRun.Open(game, Scene("TextPortal"));
                Assert.Equal("1", Shown("TextPortal/CurrentPortalNum"));
                Assert.Equal("1", Shown("TextPortal/Portal1/Level"));
            },
            Bench
        );

    [Fact]
    public void The_drawing_switches_drive_the_renderer_and_give_its_settings_back_when_the_scene_closes() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Renderer settings are static and would leak into whatever runs after the scene,
                // so both are kept here for the comparison after Close.
                var (shadows, sun) = (Quality.Shadows, Sun.Light);
                TestBenchRun.Open(game, Scene("GraphicTest"));
                Assert.Equal("ShadowType Soft", ((TextButton)Targets.Find("GraphicTest/ShadowTypeBtn")).Caption.Text);
                // The spread runs the lazy Select at once, so the three taps happen here and in
                // order. They walk the whole cycle and end on Soft, where the scene began.
                string[] seen = [.. Enumerable.Range(0, 3).Select(_ => Press("ShadowTypeBtn"))];
                Assert.Equal(["ShadowType None", "ShadowType Hard", "ShadowType Soft"], seen);
                // A fourth press goes from Soft to None, which must reach the renderer as Off. The
                // fifth, below, goes on to Hard, so that shadows are drawn again while the
                // resolution is stepped.
                Press("ShadowTypeBtn");
                Assert.Equal(ShadowQuality.Off, Quality.Shadows);
                Press("ShadowTypeBtn");
                // The scene starts at Medium, so four presses pass through the other three sizes
                // and return to it; the renderer is then expected to be at Medium too.
                string[] sides = [.. Enumerable.Range(0, 4).Select(_ => Press("ShadowResolutionBtn"))];
                Assert.Equal(
                    [
                        "ShadowResolution High",
                        "ShadowResolution VeryHigh",
                        "ShadowResolution Low",
                        "ShadowResolution Medium",
                    ],
                    sides
                );
                Assert.Equal(ShadowQuality.Medium, Quality.Shadows);
                Assert.Equal("Light off", Press("LightBtn"));
                Assert.Equal(0, Sun.Light.R + Sun.Light.G + Sun.Light.B);
                Assert.Equal("DynamicMan off", Press("DynamicManBtn"));
                // A plain search would pass over an object that is switched off, hence
                // includeInactive.
                Assert.False(Stage.Find("DynamicMan", includeInactive: true)!.Active);
                // Moves the shadow type once more, from Hard to Soft. With the light still off as
                // well, Close has changed settings to undo, and the comparison below means
                // something.
                Press("ShadowTypeBtn");
                TestBenchRun.Close(game, Scene("GraphicTest"));
                Assert.Equal((shadows, sun), (Quality.Shadows, Sun.Light));

                // Reads the caption after the tap, so the result is the state the press has led
                // to, not the one it left.
                string Press(string button)
                {
                    game.Tap($"GraphicTest/{button}");
                    return ((TextButton)Targets.Find($"GraphicTest/{button}")).Caption.Text;
                }
            },
            Bench
        );

    [Fact]
    public void Every_panel_button_opens_a_panel_of_the_mall_and_the_first_sample_window_closes_on_a_tap_beside_it() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var scene = Scene("TestOpenPanel");
                TestBenchRun.Open(game, scene);
                // These two buttons are expected to leave the scene in front; all others must
                // bring up a panel.
                string[] empty = ["OpenInvestPanel", "OpenExperiencePanel"];
                foreach (var button in TestBenchRun.Buttons(scene))
                {
                    game.Tap(button);
                    game.Wait(0.5);
                    // The inequality works as an exclusive or: a panel must be up for a button
                    // outside the list, and none for a button in it. The name is passed along so
                    // that a failure tells which button it was.
                    Assert.True(TestBenchRun.IsAside(scene) != empty.Contains(button.Name), button.Name);
                    // A panel left open would make the check of the next button pass by itself.
                    TestBenchRun.CloseGamePanels(game, scene);
                }
                game.Tap("TestOpenPanel/OnClickTestWindowBtn");
                game.Wait(0.5);
                WindowCanvasHelper.Instance.EmptyAreaBtn.OnPointerClick();
                game.Wait(0.5);
                Assert.False(TestBenchRun.IsAside(scene));
                // Unlike the first window, the second one stays when the empty area is tapped and
                // goes only by its own Close button.
                game.Tap("TestOpenPanel/OnClickTestWindowBtn2");
                game.Wait(0.5);
                WindowCanvasHelper.Instance.EmptyAreaBtn.OnPointerClick();
                game.Wait(0.5);
                Assert.True(TestBenchRun.IsAside(scene));
                game.Tap("AnimWindowExample2/Bottom/Paper/Close");
                game.Wait(0.5);
                Assert.False(TestBenchRun.IsAside(scene));
            },
            Bench
        );

    [Fact]
    public void The_guide_driver_waits_for_the_space_key_and_one_press_releases_every_waiting_command() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                TestBenchRun.Open(game, Scene("NewGuideHelperTest"));
                game.Tap("NewGuideHelperTest/BeginExam");
                Assert.Equal("<size=20><color=yellow>开始考试</color></size>", game.LogLines[^1]);
                // Two commands are given without a key press between them. Ten frames later
                // neither has written its line, so passing time does not release them.
                game.Tap("NewGuideHelperTest/NewGuideReady");
                game.Tap("NewGuideHelperTest/FirstStudentBed");
                game.Frames(10);
                Assert.DoesNotContain(
                    game.LogLines,
                    line => line.Contains("来火车") || line.Contains("从床铺去考试点")
                );
                game.Type(" ");
                game.Frames(2);
                // Only the start is compared, because the line goes on with the object being
                // followed.
                Assert.Contains(
                    game.LogLines,
                    line => line.StartsWith("<size=20><color=yellow>来火车</color></size>, 跟踪对象:")
                );
                Assert.Contains("<size=20><color=yellow>从床铺去考试点</color></size>", game.LogLines);
                Assert.Equal(NewGuideHelper.Command.FirstStudentBedToLeave, NewGuideHelper.command);
            },
            Bench
        );

    [Fact]
    public void The_pool_draws_the_combined_models_as_one_mesh_and_gives_them_back() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                TestBenchRun.Open(game, Scene("CombinedMeshPoolTest"));
                var models = Stage.Find("Models")!;
                // The combined mesh is set on this one view, which must hold none again after
                // Restore.
                var pool = Stage.Find("CombinedMeshPool")!.Require<MeshView>();
                game.Tap("CombinedMeshPoolTest/Combine");
                Assert.False(models.Active);
                // Every vertex of the models, where it stood when it was taken in: the pool must draw the same, in the same place.
                Vector3[] corners =
                [
                    .. models
                        .AllBelow<MeshView>(true)
                        .Where(view => view.Mesh is not null)
                        .SelectMany(view =>
                            view.Mesh!.Geometry.Vertices.Select(vertex => view.Owner.ToWorld(vertex.Position))
                        ),
                ];
                // World positions are compared, since the pool and the models may each have their
                // own transform.
                var merged = pool.Mesh!.Geometry.Vertices.Select(vertex => pool.Owner.ToWorld(vertex.Position))
                    .ToArray();
                // Without vertices the equal counts would prove nothing, and Aggregate without a
                // seed throws on an empty sequence.
                Assert.NotEmpty(corners);
                Assert.Equal(corners.Length, merged.Length);
                // Min and Max work on each axis, so these two lines compare the corners of the
                // bounding boxes. The order of the vertices does not matter, and the tolerance
                // takes up float rounding.
                Assert.True(Vector3.Distance(corners.Aggregate(Vector3.Min), merged.Aggregate(Vector3.Min)) < 0.01f);
                Assert.True(Vector3.Distance(corners.Aggregate(Vector3.Max), merged.Aggregate(Vector3.Max)) < 0.01f);
                Assert.Equal("on", Shown("CombinedMeshPoolTest/CombinedMesh"));
                game.Tap("CombinedMeshPoolTest/Restore");
                Assert.True(models.Active);
                Assert.Null(pool.Mesh);
            },
            Bench
        );

    [Fact]
    public void A_second_piggy_bank_flight_still_goes_to_the_first_ones_target() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                TestBenchRun.Open(game, Scene("PiggyBankAnimationTest"));
                var manager = Store.PiggyBankAnimationManager.Instance;
                Vector3 first = new(100, 200, 0),
                    second = new(-300, -100, 0);
                // The wait of 1.5 seconds below lets the flight end before its place is read.
                manager.show(null, Vector3.Zero, first);
                game.Wait(1.5);
                Assert.Equal(first, manager.piggyTransform.Position, new VectorNear());
                manager.show(null, Vector3.Zero, second);
                // Checked before any frame has run: show itself sets the scale to zero, so the
                // second flight starts from nothing.
                Assert.Equal(Vector3.Zero, manager.piggyTransform.LocalScale);
                game.Wait(1.5);
                // The second target is stored in piggyPosition, yet the flight lands on the first.
                // Both halves are pinned here.
                Assert.Equal(first, manager.piggyTransform.Position, new VectorNear());
                Assert.Equal(second, manager.piggyPosition);
            },
            Bench
        );

    /// <summary>
    /// Counts points less than half a unit apart as equal. This does not chain: of 0, 0.4 and 0.8
    /// on one axis, the neighbours match but the ends do not, so it suits single comparisons and
    /// not sets.
    /// </summary>
    sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.5f;

        /// <summary>
        /// Points that count as equal must share a hash code, and a constant is the simple way to
        /// ensure that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
