/*
 * Builds the parking panel and the camera for its live view. The view goes into the sheet while
 * its camera is yielded as an object of its own, so a caller must place both. As an iterator,
 * Build runs when it is enumerated, and a second pass makes a second set.
 */
namespace Varnholt.Scenes;

public static class ParkingPanelLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var (camera, view) = FacilityParts.LiveView("ParkCamera", new(-2.5f, 0, -29), size: 12.5f, yaw: 22);
        var capacity = Kit.UpgradeRow(Icons.Parking, "parking_capacity", "parking_capacity_desc").Named("Capacity");
        var adverts = Kit.UpgradeRow(Icons.Billboard, "parking_adverts", "parking_adverts_desc").Named("Advertising");
        var sheet = Kit.Sheet("parking_title", view, Kit.Text("parking_desc", TextStyles.Note), capacity, adverts)
            .Accented(Theme.Navigate)
            .Named("ParkingPanel");

        yield return camera.With(new ParkCamera());
        yield return sheet.With(
            new ParkingPanel
            {
                CloseBtn = sheet.Close,
                CapacityRow = capacity.Line(),
                AdvertisingRow = adverts.Line(),
            },
            new ParkingPanelController()
        );
    }
}
