/*
 * Follows one customer through trying out a weapon, from the shop's door to the hit on the target
 * and back to walking. Serve does the shared part and returns at the moment of the hit, so each
 * test examines the scene in the middle of the animation. Station then finds the objects to
 * compare.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TryOutTests
{
    /// <summary>
    /// Takes zero-based numbers, so (0, 0) is Shop1 and Station1 in the scene.
    /// </summary>
    static SceneObject Station(int shop, int number) =>
        Stage.Find($"Shops/Shop{shop + 1}/Built/Stations/Station{number + 1}/Lane/TryOut")!;

    /// <summary>Sends one customer into a shop and waits until its weapon has hit the target.</summary>
    static Person Serve(Driver game, int shop)
    {
        // Skips the drive to the mall by hiding the car, showing the person and setting them down
        // at the shop's entrance. The state is changed last, when the lesson and position it
        // starts from are in place.
        var student = StudentManager.Instance.NewStudent(isFromShip: true);
        (student.car.Owner.Active, student.humanObj.Active) = (false, true);
        var lesson = LessonsController.Instance.getLessonById(shop)!;
        student.VisitLesson(lesson);
        var door = lesson.getRandomEntryPoint()!;
        (student.LastEndPoint, student.Owner.Position) = (door, door.Position);
        student.ProcessState(Student.StudentState.StoreEntranceToEnqueue);
        var target = Station(shop, 0).Find("Target")!;
        // The target rests at the identity rotation, so any other rotation means it has been hit.
        game.WaitUntil(() => target.LocalRotation != Quaternion.Identity, 20);
        return (Person)student.humanObj;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 30)]
    public void A_customer_takes_the_weapon_of_its_own_station_and_puts_it_back(int shop, int efficiency) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full);
            ShopBase.ShopList[shop].status.item_3_level = efficiency;
            var weapon = Station(shop, 0).Find("Weapon")!;
            // Read before the customer comes, because the weapon travels with the hand during the
            // try-out.
            var resting = weapon.Position;

            var customer = Serve(game, shop);
            Assert.True(Vector3.Distance(customer.Hand.Position, weapon.Position) < 0.05);
            Assert.False(Station(shop, 1).Require<WeaponAnim>().isPlaying);

            var anim = Station(shop, 0).Require<WeaponAnim>();
            game.WaitUntil(() => !anim.isPlaying, 20);
            game.Frames(2);
            Assert.Equal(resting, weapon.Position);
            Assert.Equal(Poses.Walk, customer.Animator.StateName);
        });

    [Fact]
    public void A_new_tier_reaches_a_tank_while_it_is_ridden() =>
        Sandbox.Play(game =>
        {
            const int TankYard = 4;
            game.Boot(MallSize.Middle);
            var customer = Serve(game, TankYard);
            var station = Station(TankYard, 0);
            // While riding, the customer's own figure is hidden and the rider on the tank wears
            // the same look in its place.
            Assert.False(customer.Active);
            Assert.Same(customer.Look, ((Person)station.Find("Weapon/Rider")!).Look);

            // Forces a jump to the top weapon in mid-ride. The model and the animation must change
            // without losing the rider.
            ShopBase.ShopList[TankYard].UpgradeProductLevel(forced: true, 200);
            game.Frames(10);
            Assert.Equal("try_grand", station.Require<Animator>().StateName);
            Assert.Same(Weapons.Model(TankYard, 9), station.Find("Weapon/Model")!.Require<MeshView>().Mesh);
            Assert.True(station.Find("Weapon/Rider")!.Active);
        });
}
