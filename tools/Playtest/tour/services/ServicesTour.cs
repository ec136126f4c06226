using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The stand-ins' sheets, and the notices and panels that lead to them.</summary>
sealed class ServicesTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(3);
        Video();
        Purchase();
        Social();
        Prompts();
    }

    void Video()
    {
        var video = new RewardedVideo(ADManagerBase.RewardPlaceId.IncomeDouble, "dr_ui_double");
        video.Play();
        // The pictures follow the video's own clock: the waits put them at about 0.6, 2.2 and 4.3
        // seconds after Play, so changing one wait shifts all the later ones.
        Settled("video-opening");
        ShotAfter(1.6, "video-shooting");
        Game.Wait(1.5);
        Settled("video-finale");
        Game.Wait(2);

        NoADHintPanel.Instance.Show();
        Settled("no-video");
        Game.Wait(3);
    }

    void Purchase()
    {
        StoreController.instance.BuyStoreItem(StoreController.instance.adFreeStoreItem);
        Settled("purchase");
        Game.Tap("PurchaseSheet/Close");
        Settled("purchase-cancelled");
        Game.Tap("NoADHintPanel/Dismiss");
    }

    void Social()
    {
        SocialNetworkManager.Instance.Login(_ => { });
        Settled("login");
        Game.Tap("SocialLoginSheet/Confirm");

        // The panel has to be on the stage before its controller's Instance is asked to show it.
        Stage.Spawn(InvitePanelLayout.Build());
        InvitePanelController.Instance.Show();
        Game.Wait(0.5);
        Game.Tap("InvitePanel/Invite");
        Game.Wait(0.5);
        Game.Tap("Astrid");
        Game.Tap("Cleo");
        Settled("friends");
        Game.Tap("FriendPickerSheet/Confirm");
        Settled("invite");
        Game.Tap("InvitePanel/Close");
    }

    void Prompts()
    {
        FeedBackPanelController.Instance.Show();
        Game.Wait(0.5);
        Game.Type("The ducks in the advert deserve a shop of their own, right beside the fountain.");
        Settled("feedback");
        Game.Tap("FeedbackSheet/Confirm");
        Settled("feedback-saved");
        Game.Tap("NoADHintPanel/Dismiss");
        Game.Wait(0.3);

        Outside.Rating.CountEvent();
        Outside.Rating.RequestPrompt();
        Game.Wait(0.5);
        Game.Tap("Star4");
        Settled("rating");
        Game.Tap("RatingSheet/Confirm");
    }

    void Settled(string screen) => ShotAfter(0.6, screen);
}
