/*
 * Builds screens from the kit's widgets, filled with made-up content, for a tour to spawn and
 * photograph. A method makes its widgets, hands them to a sheet, window or screen, and writes
 * texts and states through the references that it kept. The caller spawns the returned element and
 * destroys it; nothing here touches the stage or keeps state between calls. A title passed as null
 * is written afterwards as plain text.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Screens that show every part of the kit. Real panels name their texts by key; these make theirs up.</summary>
static class KitSamples
{
    /// <summary>
    /// The rows show three states of an upgrade: the level can be bought, the staff row has a
    /// button that cannot be pressed, and speed is finished, with its button hidden and the maximum
    /// mark in its place.
    /// </summary>
    public static Sheet Upgrades()
    {
        var earnings = Kit.Amount(Icons.Coin, TextStyles.OnGlass.Colored(Theme.Gold)).Reading("620.4K / min");
        // Given to the staff row as its gauge and kept here as well, so that setting its value to
        // 4 further down shows four of five pips in that row.
        var staffCount = Kit.Pips(5);
        var level = Kit.UpgradeRow(Icons.Pistol, null);
        var staff = Kit.UpgradeRow(Icons.Staff, null, gauge: staffCount);
        var speed = Kit.UpgradeRow(Icons.Clock, null);
        var sheet = Kit.Sheet(
            null,
            Kit.Hero(Icons.Pistol, height: 380)
                .Above(Words("Service Pistol", TextStyles.Light))
                .Below(Kit.Pill(Kit.Text("shop_earnings", TextStyles.OnGlass), earnings)),
            level,
            staff,
            speed
        );

        sheet.Title.Text = "Pistol Shop";
        Fill(level, "Level", "87", "Level 100: price x3", "2.14M", 0.74f);
        Fill(staff, "Staff", "4x", "Serve more at once", "36.0M", 0);
        Fill(speed, "Efficiency", "", "3.2 s per customer", "", 1);
        (staffCount.Value, staff.Button.Interactable) = (4, false);
        (speed.Button.Active, speed.MaxMark.Active) = (false, true);
        return sheet;
    }

    public static Sheet Parts()
    {
        var tabs = Kit.Tabs("upgrade", "claim", "free");
        // Index 2 is the tab named free, so reordering the keys above would move the dot to
        // another tab.
        tabs.Tabs[2].Dot.Active = true;
        RewardTile[] rewards =
        [
            Kit.Reward(Icons.Coins, Theme.Money),
            Kit.Reward(Icons.Diamonds),
            Kit.Reward(Icons.Card, Theme.Video).Holding(Kit.Badge("free").Pinned(Anchor.Top)),
            Kit.Reward(Icons.Chest, Theme.Buy),
        ];
        Array.ForEach(rewards, reward => reward.Amount.Text = "x250");
        // Only the first tile is marked as claimed, so the picture has both looks side by side.
        rewards[0].ClaimedMark.Active = true;
        var (chip, bar, digits) = (Kit.Chip(), Kit.Bar(Theme.Buy, 34), Kit.Digits(40));
        (chip.Label.Text, bar.Caption.Text, bar.Value) = ("11:42:07", "3/10", 0.3f);
        digits.SetText("X230Min");
        var price = Kit.PriceButton(null, Icons.Diamond, Theme.Navigate);
        price.Price.Reading("120");

        var sheet = Kit.Sheet(
            null,
            tabs,
            Kit.Well(Kit.Row(rewards), Kit.Row(chip, bar.Grown(), (Element)digits.Owner)),
            Kit.List([
                Kit.Section("free"),
                Kit.Strip(Enumerable.Range(0, 6).Select(_ => Kit.Reward(Icons.Gift))),
                .. Enumerable.Range(0, 8).Select(Setting),
            ]),
            Kit.EvenRow(price, Kit.VideoButton("claim"))
        );
        sheet.Title.Text = "Odds and Ends";
        return sheet.Accented(Theme.Navigate);
    }

    /// <summary>
    /// The text places one icon by number and one by name, so that both kinds of sprite tag are
    /// seen inside a wrapped line.
    /// </summary>
    public static Sheet Question()
    {
        var sheet = Kit.Sheet(
            "confirm",
            Kit.Icon(Icons.Help, 140),
            Words("Spend <sprite=0>20 to finish the new wing now, instead of waiting <sprite name=\"clock\">2 hours?"),
            Kit.EvenRow(Kit.Button("cancel", Theme.Alert), Kit.Button("confirm"))
        );
        return sheet.AsDialog();
    }

    public static SlidingWindow Window()
    {
        var row = Kit.UpgradeRow(Icons.Box, null);
        // The long note tests the wrapping, and 0.05 tests a bar that is nearly empty.
        Fill(row, "Drones", "3", "A longer note wraps, and its card grows to hold it", "12.5K", 0.05f);
        var window = Kit.Window(
            null,
            Kit.Pill(Words("Next delivery in 12 s", TextStyles.OnGlass)),
            row,
            Kit.VideoButton("free")
        );
        window.Title.Text = "Supply Depot";
        return window;
    }

    public static Element Hud()
    {
        // These three are kept because their dots and caption are set after they are made; the
        // other buttons need nothing more and are built in place.
        var (gift, piggy, quests) = (
            Kit.BubbleButton(Icons.Gift, "free"),
            Kit.BubbleButton(Icons.PiggyBank),
            Kit.HudButton(Icons.Quests, "claim")
        );
        (gift.Dot.Active, quests.Dot.Active, piggy.Caption.Text) = (true, true, "11:42:07");
        var toast = Kit.Toast(null, Icons.Warning);
        toast.Label.Text = "No video is ready. Please try again in a moment.";
        return Kit.Screen(
            "Hud",
            CanvasOrder.Hud,
            Kit.Column(gift, piggy).At(Anchor.TopLeft, 12, -190),
            Kit.Column(Kit.SquareButton(Icons.Gear), Kit.SquareButton(Icons.Stats)).At(Anchor.TopRight, -20, -16),
            Kit.Row(
                    quests,
                    Kit.VideoHudButton("upgrade", Sprite.Load("offers/income")).Button.Sized(172, 146),
                    Kit.HudButton(Icons.Store, "free")
                )
                .At(Anchor.Bottom, 0, 20),
            toast
        );
    }

    public static Sheet IconSheet()
    {
        // The folder is read at run time, so an icon added to it appears without a change here.
        // GetFiles promises no order, and without the sorting two runs could lay the same icons
        // out differently. Each file found counts as an icon: a.png is loaded as the sprite
        // icons/a.
        var files = Directory.GetFiles(Path.Combine(Content.Folder, "art", "icons")).Order();
        var icons = files.Select(file => Kit.Icon(Sprite.Load($"icons/{Path.GetFileNameWithoutExtension(file)}"), 66));
        var sheet = Kit.Sheet(null, Kit.Well(Kit.List(Kit.Grid(8, icons))));
        sheet.Title.Text = "Icons";
        return sheet;
    }

    public static Sheet Scripts()
    {
        // Goes through the whole enum, so a new device language is covered by itself, while
        // Distinct drops the repeats of languages that share a message.
        var messages = Enum.GetValues<DeviceLanguage>().Select(NetworkErrorMessage.For).Distinct();
        // Three equal columns leave little width for a message. Thai and Japanese put no spaces
        // between words, so here it shows where the wrapping breaks a line.
        var narrow = new[] { DeviceLanguage.Thai, DeviceLanguage.Japanese, DeviceLanguage.Korean }.Select(language =>
            Words(NetworkErrorMessage.For(language), TextStyles.Light.Wrapped())
        );
        var sheet = Kit.Sheet(
            null,
            Kit.Column(messages.Select(message => Words(message))),
            Kit.Well(Kit.EvenRow(narrow))
        );
        sheet.Title.Text = "Scripts";
        return sheet;
    }

    static Label Words(string text, TextStyle? style = null) => new(text, style ?? TextStyles.Body);

    /// <summary>
    /// Rows alternate by index: 0, 2, 4 and 6 get the music icon and a switch that is on, 1, 3, 5
    /// and 7 the sound icon and a switch that is off.
    /// </summary>
    static Element Setting(int index) =>
        Kit.CardRow(
            index % 2 == 0 ? Icons.Music : Icons.Sound,
            Kit.Lines(Words("A setting", TextStyles.Heading.Left()), Words("And what it does", TextStyles.Note.Left())),
            Kit.Toggle(isOn: index % 2 == 0)
        );

    /// <summary>
    /// Writes the texts, the bar and the price, and leaves the button's state alone; a row that
    /// cannot be bought or is finished needs that set by its caller.
    /// </summary>
    static void Fill(UpgradeRow row, string title, string value, string note, string price, float progress)
    {
        (row.Title.Text, row.Value.Text, row.Note.Text, row.Bar.Value) = (title, value, note, progress);
        row.Button.Price.Reading(price);
    }
}
