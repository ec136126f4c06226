/*
 * Plays the school in a sandbox and checks what hears a tap: on the buildings, on the HUD's income
 * figure and on the awards over the kiosks. The building and kiosk tests take the same path: they
 * project a world point to a window pixel, pass over it if it is off screen or under the
 * interface, and otherwise count it as tried and probe it. Failures are gathered by name, so that
 * one run lists them together, and a least number of tries keeps a test from passing because
 * hardly anything was in view.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SchoolTapsTests
{
    /// <summary>Each building that takes a tap, by the object that hears it, and the model that the player sees.</summary>
    static readonly (string Tap, string Model)[] Buildings =
    [
        .. Enumerable.Range(1, 13).Select(n => ($"ClassroomTap{n}", $"Classrooms/Classroom{n}")),
        .. Enumerable.Range(1, 4).Select(n => ($"Kiosk{n}/ClickArea", $"RewardKiosks/Kiosk{n}/Model")),
        ("WishingWell/ClickArea", "WishingWell"),
        ("StationHall", "Station/StationHall"),
        ("DormitoryTap", "Dormitory/Stages/Room0/Walls"),
        ("Headmaster", "Headmaster"),
        ("PierTap", "Harbour/Pier"),
    ];

    /// <summary>The outermost object at the end of that path.</summary>
    static SceneObject Named(string path) =>
        Stage.All().Where(node => node.Path.EndsWith("/" + path) || node.Path == path).MinBy(node => node.Path.Length)!;

    /// <summary>The middle of what is shown of a model, in the world.</summary>
    static Vector3 Middle(SceneObject model)
    {
        // The box grows by both corners of each mesh's box, so the result is the middle of the
        // whole extent and not the mean of the parts: parts spanning 0 to 2 and 2 to 10 give 5,
        // where the mean of their centres would be 3.5.
        var around = Bounds.Empty;
        foreach (var view in model.AllBelow<MeshView>())
            if (view.Mesh is { } mesh)
            {
                // A mesh's bounds are in its own space, so the owner's world matrix must place
                // them before they can be joined with those of other parts.
                var placed = mesh.Bounds.Transformed(view.Owner.WorldMatrix);
                around = around.Including(placed.Min).Including(placed.Max);
            }
        return around.Center;
    }

    [Theory, InlineData(540, 960), InlineData(1920, 1080)]
    public void A_tap_on_the_middle_of_what_is_seen_of_a_building_reaches_that_building(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Two rooms built beside the first, and the rest still plots.
                for (int index = 1; index < 3; index++)
                {
                    // This unlock is not forced, so its price goes into the wallet first.
                    Wallet.AddMoney(ShopBase.ShopList[index].GetUnlockCost(), true);
                    Assert.True(ShopBase.ShopList[index].Unlock(false));
                }
                game.Wait(1);
                // Back to where the view opens, which the third room's opening has taken west in a tall window.
                game.LookAt(SchoolCamera.FirstSight, SchoolCamera.OpeningSize);
                var missed = new List<string>();
                int tried = 0;
                foreach (var (tap, model) in Buildings)
                {
                    var pixel = Camera.Main!.WorldToScreen(Middle(Named(model))).AsVector2();
                    bool onScreen = pixel is { X: > 0, Y: > 0 } && pixel.X < Screen.Width && pixel.Y < Screen.Height;
                    // A building outside the window or behind a HUD control is passed over, not
                    // failed, since a tap there could not be meant for it.
                    if (!onScreen || Ui.HitTest(pixel) is not null)
                        continue;
                    tried++;
                    // The listener is compared, not the object hit, because what is seen and what
                    // hears can be separate objects, as with Harbour/Pier and PierTap.
                    var heard = Pointer.ListenerOf(Pointer.HitTest(pixel));
                    if (heard is null || heard != Named(tap))
                        missed.Add($"{tap} went to {heard?.Path ?? "nothing"}");
                }
                Assert.True(missed.Count == 0, string.Join("; ", missed));
                // The table holds 13 + 4 + 5 = 22 buildings, and at least 12 must have been probed
                // for an empty list of misses to mean anything.
                Assert.True(tried >= 12, $"only {tried} buildings in view");
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );

    /// <summary>The HUD's income figure has nothing behind it: no control hears a tap on it, and nor does the world beneath.</summary>
    [Fact]
    public void A_tap_on_the_huds_income_figure_is_heard_by_nothing() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var income = global::School.MainPanelController.Instance.mainPanel.topBanner.Income;
                var heard = Pointer.ListenerOf(Pointer.HitTest(income.ScreenRect.Center));
                Assert.True(heard is null, $"{heard?.Path} hears a tap on the income");
            },
            new() { School = true }
        );

    [Theory, InlineData(540, 960), InlineData(1920, 1080)]
    public void A_tap_on_the_award_floating_over_a_kiosk_collects_it(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var kiosks = global::School.ShopsController.Instance;
                // The number passed is the count of kiosks, so that the loop below has an award to
                // look for at each.
                kiosks.SetAvailable(kiosks.shopControllers.Length);
                game.Wait(1);
                var uncollected = new List<string>();
                int tried = 0;
                foreach (var kiosk in kiosks.shopControllers)
                {
                    // The award tapped is the money one if it is active and the gem one otherwise.
                    var award = kiosk.moneyAward.Active ? kiosk.moneyAward : kiosk.gemAward;
                    var pixel = Camera.Main!.WorldToScreen(award.Position).AsVector2();
                    bool onScreen = pixel is { X: > 0, Y: > 0 } && pixel.X < Screen.Width && pixel.Y < Screen.Height;
                    if (!onScreen || Ui.HitTest(pixel) is not null)
                        continue;
                    tried++;
                    game.TapAt(pixel);
                    game.Wait(0.2);
                    // Collecting must have moved the kiosk out of its cash status within 0.2
                    // seconds of the tap.
                    if (kiosk.status == global::School.ShopController.Status.cash)
                        uncollected.Add(kiosk.Owner.Name);
                }
                Assert.True(uncollected.Count == 0, "not collected: " + string.Join(", ", uncollected));
                Assert.True(tried >= 2, $"only {tried} kiosks in view");
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );
}
