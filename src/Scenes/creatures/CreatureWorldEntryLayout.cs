/*
 * Builds the sheet that leads to the creature world: three creatures, a description, and a slot
 * with an unlock button and a go button. The panel component receives the labels and both buttons,
 * and its controller sits beside it on the same sheet.
 */
namespace Varnholt.Scenes;

/// <summary>The school's door to the creature world. The school's scene lists it; its main panel's button opens it.</summary>
public static class CreatureWorldEntryLayout
{
    public static SceneObject Build()
    {
        var desc = Kit.Label(TextStyles.Body);
        // The label goes on the button's face, while the panel writes the cost through costText.
        var (cost, costText) = CreatureLook.Amount(Icons.Diamond, TextStyles.Light.Sized(30));
        var unlockTitle = Kit.Label(TextStyles.Light.Sized(27));
        var unlock = new ChunkyButton(Theme.Buy) { Name = "Unlock", Height = 108 };
        // The face carries two lines, the title above the cost, so it is filled by hand with a
        // column.
        unlock.Face.Padded(12, 4).Add(new Column(unlockTitle, cost) { Gap = 5 });
        var go = Kit.Button(null, CreatureLook.Grove, Icons.ArrowRight).Named("Go");
        var trio = new Row(
            Kit.Icon(Vivovoz.VivovozDataWarpper.GetCreatureSprite("3", false), 150).Rocking(5),
            Kit.Icon(Vivovoz.VivovozDataWarpper.GetCreatureSprite("1", false), 200).Rocking(3, 3),
            Kit.Icon(Vivovoz.VivovozDataWarpper.GetCreatureSprite("7", false), 150).Rocking(5, 2)
        )
        {
            Gap = 0,
        };
        var hero = Kit.Hero(trio, CreatureLook.Grove.Lighter(0.5f), 300);
        // Both buttons fill the same slot, one over the other, and neither is hidden here; the
        // panel is given both.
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
