/*
 * Photographs the settings pages and then the cloud save page three times: logged out, logged in,
 * and waiting on an upload.
 */
namespace Varnholt.Playtest;

sealed class SettingsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Tap("Right/Settings");
        Game.Wait(0.5);
        Game.Tap("Railings");
        Shot("main");
        Visit("Main/Graphics", "graphics", "SettingsPanel/Close");
        Visit("Main/Language", "language", "SettingsPanel/Close");
        Visit("Main/Contact", "link", "LinkSheet/Confirm");

        NewSettingPanel.Instance.OnClickSaveSyncBtn();
        ShotAfter(0.5, "cloud-logged-out");
        Game.Tap("SettingsPanel/Close");
        Game.Tap("Main/Login");
        Game.Wait(0.5);
        Game.Tap("SocialLoginSheet/Confirm");
        Game.Wait(1);
        NewSettingPanel.Instance.OnClickSaveSyncBtn();
        ShotAfter(0.5, "cloud");
        ((StandIn)Outside.CloudFiles).Condition = ServiceCondition.Stalling;
        // The cloud service is already stalling when the upload starts, which keeps the waiting
        // screen up for the picture.
        Game.Tap("Upload");
        Shot("cloud-waiting");
    }

    /// <summary>
    /// The way back is a parameter because the pages close by different buttons.
    /// </summary>
    void Visit(string button, string screen, string wayBack)
    {
        Tap(button, screen, after: 0.5);
        Game.Tap(wayBack);
    }
}
