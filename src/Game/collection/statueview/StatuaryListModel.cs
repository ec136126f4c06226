namespace Varnholt;

/// <summary>One stage of a statue on the carousel.</summary>
public sealed class StatuaryListModel : Component
{
    const float Spacing = 2;
    const float SideDepth = 3;
    const float SmallScale = 0.5f;
    const float FullTurn = 360;

    int storeId;
    int maxUnlockLevel;
    float yaw;
    Tween? moving,
        scaling;

    public required SceneObject ModelContainer { get; init; }
    public required StatuaryModel statuaryModel { get; init; }
    public required SceneObject lockSprite { get; init; }

    public int curLevel { get; private set; }

    /// <summary>0 in the middle, negative to the left.</summary>
    public int PositionIndex { get; private set; }
    public bool IsCenterOne => PositionIndex == 0;

    /// <summary>A stage is lit once it is reached, or once the first piece of its first level is in.</summary>
    public bool IsDark =>
        StatueLevel.Of(StatueLevel.Stage(curLevel), 0) > maxUnlockLevel
        && (curLevel != maxUnlockLevel + 1 || CardController.instance.GetPiece(storeId).GetCurPieceNumInCurLevel() < 1);

    Vector3 Place => new(Spacing * PositionIndex, 0, IsCenterOne ? 0 : SideDepth);
    float Scale => IsCenterOne ? 1 : SmallScale;

    public void DrawStatuary(int storeId, int curLevel, int selectLevel, int maxUnlockLevel)
    {
        (this.storeId, this.maxUnlockLevel) = (storeId, maxUnlockLevel);
        PositionIndex = StatueLevel.Stage(curLevel) - StatueLevel.Stage(selectLevel);
        StopMoving();
        (ModelContainer.LocalPosition, ModelContainer.LocalScale) = (Place, new(Scale));
        Face(0);
        ChangeColor(curLevel);
    }

    public void ChangeColor(int level)
    {
        curLevel = Math.Max(level, 1);
        statuaryModel.UpdateModel(storeId, curLevel, ShowWhetherEarned);
    }

    /// <param name="places">To the right; negative to the left.</param>
    public void Move(int places, float seconds)
    {
        PositionIndex += places;
        StopMoving();
        moving = ModelContainer.MoveLocalTo(Place, seconds);
        scaling = ModelContainer.ScaleTo(Scale, seconds);
    }

    /// <summary>One frame's turn. A statue that has left the middle turns on until it faces the front.</summary>
    public void Turn()
    {
        var next = yaw + StatuaryCamera.DegreesPerFrame;
        if (IsCenterOne || yaw > 0)
            Face(next < FullTurn ? next : 0);
    }

    void Face(float degrees) => statuaryModel.Owner.LocalAngles = new(0, yaw = degrees, 0);

    void ShowWhetherEarned()
    {
        statuaryModel.SetDark(IsDark);
        lockSprite.Active = maxUnlockLevel < curLevel;
    }

    void StopMoving()
    {
        moving?.Cancel();
        scaling?.Cancel();
    }
}
