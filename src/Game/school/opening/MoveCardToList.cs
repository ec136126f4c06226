using static ObjectPool;

/// <summary>
/// The revealed card flies from the middle into its slot of the grid, and the next reveal begins when it lands. It
/// flies over the grid and is put in the slot on landing, so that neither the grid's veil nor its edge cuts it.
/// </summary>
public sealed class MoveCardToList
{
    /// <summary>The flight under way, kept once it is done.</summary>
    public Tween? cardMoveToListSequence;

    public void OnStateEnter()
    {
        var opening = OpenCardController.Instance;
        opening.cardUI.Active = true;
        opening.ClearClick();

        var result = opening.GetCurPackageItem();
        int count = (int)Math.Round(result.value);
        opening.HideCardDesc();

        var big = opening.cardFront;
        var front = ObjectPool.Instance.Get(RecycleObjectType.OpenCardFront, opening.cardUI);
        front.Active = true;
        (front.Position, front.LocalScale) = (big.Position, big.WorldScale / opening.cardUI.WorldScale);
        big.Active = false;

        front.Require<CardFront>().packageItemPanel.InitReal(result);
        opening.ShowCardCount(front, count);
        opening.PushCardMoved(front);

        var slot = opening.getTargetCardPosition();
        double seconds = opening.GetMoveCardSeconds();
        var scale = opening.cardFrontSprite.LocalScale;
        var landing = new Vector3(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        var (from, fromScale) = (front.Position, front.LocalScale);
        cardMoveToListSequence = Tween
            .Between(
                front,
                0,
                1,
                seconds,
                way =>
                {
                    front.Position = Vector3.Lerp(from, slot.Position, way);
                    front.LocalScale = Vector3.Lerp(
                        fromScale,
                        landing * slot.WorldScale / opening.cardUI.WorldScale,
                        way
                    );
                }
            )
            .Eased(Ease.InOutQuad)
            .OnDone(() =>
            {
                front.SetParent(slot, keepWorldPose: false);
                (front.LocalPosition, front.LocalScale) = (Vector3.Zero, landing);
                OpenCardController.Instance.NextCard();
            });
    }
}
