namespace Varnholt.Scenes;

using PiggyBankPanel = Store.PiggyBankPanel;

/// <summary>
/// The school's two piggy banks, one panel each: the bank to tap for its story, what it holds, what each classroom and
/// each city adds, and its price. The arrows lead from one bank to the other.
/// </summary>
public static class SchoolPiggyBankLayout
{
    const float PictureSide = 300;

    /// <summary>The contents have a slot that stays empty, between the draws and the pieces.</summary>
    const int ContentSlots = 4;

    const int SourceSlots = 3;

    public static IEnumerable<SceneObject> Build() => [Build(PiggyBankType.purple), Build(PiggyBankType.yellow)];

    static SceneObject Build(PiggyBankType type)
    {
        // The little bank is the purple one, and the silver bank the yellow one.
        var bank = type == PiggyBankType.purple ? 0 : 1;
        var pig = new Showcase(PictureSide, isGrand: true).Named("Pig").Tall(340).Padded(12);
        pig.Picture.Sprite = PiggyArt.Of(bank);
        pig.Picture.Rocking(2.5f, 1.7f);
        if (
            StoreController.instance.GetPiggyBankStoreItemList().Find(item => item.GetPiggyBankId() == bank) is { } item
        )
            pig.Dress(item);
        var sparkles = new UiParticles(Particles.Sparkles(PictureSide));
        pig.Spot.Add(sparkles);
        var left = Kit.RoundButton(Icons.ArrowLeft).Named("Previous").At(Anchor.Left, 10);
        var right = Kit.RoundButton(Icons.ArrowRight).Named("Next").At(Anchor.Right, -10);
        var tip = Kit.Icon(Icons.Info, 58).At(Anchor.TopRight, -14, -14).IgnoringInput();
        pig.Holding(left, right, tip);

        var desc = Kit.Label().Tall(70);
        var contents = RewardSlots.Many(ContentSlots, () => RewardSlots.Tile(120));
        var empty = Kit.Text("school_bank_empty", TextStyles.Note).Inactive();
        var holds = Kit.Well(
            Kit.Text("school_bank_holds", TextStyles.Heading.Sized(26)),
            new Element("Contents").Tall(140).Holding(new Row(contents.Views()) { Gap = 14 }.Fill(), empty.Fill())
        );
        var (perClassroom, perCity) = (Sources(), Sources());
        var (classroomNote, cityNote) = (Kit.Label(TextStyles.Note.Left()), Kit.Label(TextStyles.Note.Left()));
        var (buy, price) = SchoolStoreParts.PriceButton(Icons.Diamond, Theme.ButtonHeight);

        var (popupDesc1, popupDesc2) = (Kit.Label(TextStyles.Body), Kit.Label(TextStyles.Note));
        // The story is headed by the bank's picture, smaller, since it hides the panel's own.
        var story = new Showcase(150, isGrand: true).Named("Showcase").Tall(190).IgnoringInput();
        story.Picture.Sprite = pig.Picture.Sprite;
        story.Color = pig.Color;
        var popup = Kit.Sheet("bank_help_title", story, popupDesc1, popupDesc2).AsDialog().Accented(Theme.Navigate);
        var sheet = Kit.Sheet(
            null,
            pig,
            desc,
            holds,
            Source(Icons.Store, classroomNote, perClassroom),
            Source(Icons.City, cityNote, perCity),
            buy.Wide(360).Spaced(new Edges(Top: 4))
        );
        sheet.Add(popup.Named("Story").Floating().Fill());
        return sheet
            .Named(type + "Bank")
            .With(
                new PiggyBankPanel
                {
                    type = type,
                    effect = sparkles.Emitter,
                    Title = sheet.Title,
                    CloseBtn = sheet.Close,
                    PigBtn = pig,
                    BuyBtn = buy,
                    BuyBtnText = price,
                    Desc = desc,
                    SmallDesc1 = classroomNote,
                    SmallDesc2 = cityNote,
                    popup = popup,
                    popupDesc1 = popupDesc1,
                    popupDesc2 = popupDesc2,
                    PopupBtn = popup.Close,
                    rewardItems = contents,
                    Desc1RewardItems = perClassroom,
                    Desc2RewardItems = perCity,
                    LeftBtn = left,
                    RightBtn = right,
                    emptyNote = empty,
                }
            );
    }

    static Store.RewardItem[] Sources() => RewardSlots.Many(SourceSlots, () => RewardSlots.Inline());

    static Image Source(Sprite icon, Label note, Store.RewardItem[] slots) =>
        Kit.CardRow(icon, Kit.Lines(note, new Row(slots.Views()) { Gap = 22, Justify = Align.Start }));
}
