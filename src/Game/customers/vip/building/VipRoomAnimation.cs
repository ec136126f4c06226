namespace Varnholt;

/// <summary>A VIP room's building. Its display level is 0 while it is locked, and then one more than its income level.</summary>
public sealed class VipRoomAnimation : Component
{
    const float ToWhiteSeconds = 0.25f;
    const float ToBlackSeconds = 0.25f;
    const float FlashStrength = 0.85f;

    /// <summary>The display level from which each house stands.</summary>
    static readonly int[] HouseLevels = [1, 4, 6, 8];

    public required int roomId { get; init; }

    /// <summary>One model for each display level.</summary>
    public required MeshView[] vips { get; init; }
    public required MeshView[] houses { get; init; }

    /// <summary>The receptionist, and whatever else an open room has at every level.</summary>
    public required SceneObject WhileOpen { get; init; }
    public required Label price { get; init; }
    public required Animator buildAnimator { get; init; }
    public required ParticleEmitter vipLevelupPS { get; init; }
    public required CameraAimTarget cameraAimTarget { get; init; }

    VipRooms.VipRoom vipRoomData => VipRooms.VipRooms.Instance.GetVipRoom(roomId);

    public void ActiveLevel(int level)
    {
        buildAnimator.Owner.Active = false;
        ShowLevel(level);
    }

    /// <summary>Changes the look alone, and lets a running build animation go on.</summary>
    public void ShowLevel(int level)
    {
        WhileOpen.Active = level > 0;
        foreach (var (index, model) in vips.Index())
            model.Owner.Active = index == level;
        int stage = Array.FindLastIndex(HouseLevels, first => first <= level);
        foreach (var (index, house) in houses.Index())
            house.Owner.Active = index == stage;
        if (level == 0)
            price.Text =
                roomId == 0
                    ? $"<color=#FAE362>{GameConfig.GetTranslation("vip_room_free")}</color>"
                    : $"<sprite=0>{vipRoomData.getUnlockPrice():F0}";
    }

    public void HideLevelZero() => vips[0].Owner.Active = false;

    public void PlayUnlock()
    {
        buildAnimator.Owner.Active = true;
        buildAnimator.Play(BuildAnimHelper.BuildState);
    }

    /// <summary>Flashes the old look and then shows that of a new income level.</summary>
    public void ChangeToLevelAnimation(int targetLevel) => Run(ChangeTo(targetLevel));

    protected override void Start() => ActiveLevel(vipRoomData.isUnlocked ? vipRoomData.incomingLevel + 1 : 0);

    MeshView[] GetMeshRendererAnimatorList(int targetLevel) =>
        Array.IndexOf(HouseLevels, targetLevel) is > 0 and var stage
            ? [vips[targetLevel], houses[stage - 1]]
            : [vips[targetLevel]];

    IEnumerator<Wait> ChangeTo(int targetLevel)
    {
        var flashing = GetMeshRendererAnimatorList(targetLevel);
        yield return Wait.For(Wash(flashing, 0, FlashStrength, ToWhiteSeconds));
        vipLevelupPS.Play();
        yield return Wait.For(Wash(flashing, FlashStrength, 0, ToBlackSeconds));
        ActiveLevel(targetLevel + 1);
        VipCarReceptionistManager.Instance.Setup();
    }

    static IEnumerator<Wait> Wash(MeshView[] views, float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.DeltaF)
        {
            Whiten(views, float.Lerp(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }
        Whiten(views, to);
    }

    static void Whiten(MeshView[] views, float strength)
    {
        foreach (var view in views)
            view.Wash = new Color(1, 1, 1, strength);
    }
}
