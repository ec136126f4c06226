namespace Varnholt.Scenes;

/// <summary>The school's door to the creature world. The school's scene lists it; its main panel's button opens it.</summary>
public static class CreatureWorldEntryLayout
{
    public static SceneObject Build()
    {
        var desc = Kit.Label(TextStyles.Body);
        var (cost, costText) = CreatureLook.Amount(Icons.Diamond, TextStyles.Light.Sized(30));
        var unlockTitle = Kit.Label(TextStyles.Light.Sized(27));
        var unlock = new ChunkyButton(Theme.Buy) { Name = "Unlock", Height = 108 };
        unlock.Face.Padded(12, 4).Add(new Column(unlockTitle, cost) { Gap = 5 });
        var go = Kit.Button(null, CreatureLook.Grove, Icons.ArrowRight).Named("Go");
        var hero = Kit.Hero(CreatureLook.Loading, CreatureLook.Grove.Lighter(0.5f), 380);
        var slot = new Element("Action").Tall(108).Holding(unlock.Fill(), go.Fill());
        var sheet = Kit.Sheet(null, hero, desc, slot).Accented(CreatureLook.Grove).Named("CreatureWorldEntryPanel");
        return sheet.With(
            new CreatureWorldEntryPanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                Desc = desc,
                UnlockBtnTitle = unlockTitle,
                UnlockBtnCost = costText,
                UnlockBtn = unlock,
                GoBtn = go,
                GoBtnTitle = go.Caption,
            },
            new CreatureWorldEntryPanelController()
        );
    }
}
