/*
 * Checks how a building shows the parts of its level, passes the level on to linked buildings, and
 * queues loads that an echo holds back. Both tests build small buildings through Levels and read
 * the active children by name.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class BuildingConfigTests
{
    [Fact]
    public void A_level_switches_its_parts_and_linked_buildings_once() =>
        Sandbox.Play(_ =>
        {
            var lanes = Levels.Growing("Lanes", new("a"), new("b"), new("c"));
            var roof = Levels.OneOf("Roof", firstLevel: 1, new("tin"), new("tile"), new("gold"));
            lanes.SameActionObjects.Add(roof);
            int applied = 0;
            lanes.events += () => applied++;

            // Loading 3 and then 2 makes two changes; repeating 2 must raise no event. The roof
            // counts from level 1, so its level 2 is the second part, tile.
            lanes.Load(3);
            lanes.Load(2);
            lanes.Load(2);

            Assert.Equal(("a b", "tile", 2), (Shown(lanes), Shown(roof), applied));
        });

    [Fact]
    public void An_echo_holds_the_new_look_and_later_requests_back_until_it_is_released() =>
        Sandbox.Play(game =>
        {
            var shop = Levels.OnDemand("Shop", 2, level => new($"look{level}"), new SceneObject("staff"));
            Stage.Spawn(shop.Owner);
            shop.Load(0);
            game.Frames(5);
            Assert.Equal(("look0", 0), (Shown(shop), BuildingConfig.loadingCount));

            shop.Load(1, isEchoAsync: true);
            shop.Load(2);
            game.Wait(1);
            // One load is held by the echo and the other waits behind it, so both count as loading
            // and nothing is shown.
            Assert.Equal(("", 2), (Shown(shop), BuildingConfig.loadingCount));

            shop.toEcho = true;
            game.Frames();
            Assert.Equal("staff look1", Shown(shop));
            game.Frames(5);
            // Two children mean that the earlier looks were removed, not just hidden.
            Assert.Equal(("staff look2", 2, 0), (Shown(shop), shop.Owner.Children.Count, BuildingConfig.loadingCount));
        });

    static string Shown(BuildingConfig building) =>
        string.Join(' ', building.Owner.Children.Where(child => child.Active).Select(child => child.Name));
}
