/*
 * Turns a boost's effect on the campus on and off. OnBeginEffect takes the bubble away at once,
 * without a slide, and starts the effect; OnEffect then writes the time left, and OnEndEffect
 * undoes what was switched on for the teachers or the portals. The ship has no countdown sign and
 * nothing to undo here.
 */
namespace School;

// What each boost does to the campus while it runs: the ship sails in, the classrooms sparkle, the portals glow.
public sealed partial class ADPopupController
{
    void OnBeginEffect(SchoolOffer offer, Button bubble)
    {
        // The order matters: StopShake can put the bubble back home and a running slide would go
        // on moving it, so both are ended before it is placed beyond the edge.
        StopShake(offer, bubble);
        Tween.CancelAll(bubble);
        Place(bubble, offer.DefaultX + MoveDistance);
        bubble.Active = bubble.Interactable = false;
        Row(offer, HappenWord, null);
        switch (offer.Type)
        {
            case BoostType.BUS:
                Log.Info("Bus_OnBeginBoostEffectHappen");
                ShipController.InstanceOrNull?.ComingShip();
                break;
            case BoostType.SHOPS:
                LessonsController.Instance.ActiveBuffer();
                Strip.TeacherObj.Active = true;
                break;
            default:
                Strip.PortalObj?.Active = true;
                TeleportsManager.Instance.EnableBuffer();
                break;
        }
    }

    void OnEffect(SchoolOffer offer, float sec)
    {
        Row(offer, HappenWord, $"{sec}s");
        if (offer.Type == BoostType.SHOPS)
        {
            Strip.TeacherObj.Active = true;
            Strip.TeacherLeftTime.Text = Tools.ConvertSecToFormat(sec);
        }
        else if (offer.Type == BoostType.CHECKOUTS)
        {
            Strip.PortalObj?.Active = true;
            Strip.PortalLeftTime?.Text = Tools.ConvertSecToFormat(sec);
        }
    }

    void OnEndEffect(SchoolOffer offer)
    {
        if (offer.Type == BoostType.SHOPS)
        {
            LessonsController.Instance.DeactiveBuffer();
            Strip.TeacherObj.Active = false;
        }
        else
        {
            Strip.PortalObj?.Active = false;
            TeleportsManager.Instance.DisableBuffer();
        }
    }
}
