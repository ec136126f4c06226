/*
 * Builds the challenge panel: a hero picture, a grid of tabs and a scrolling list in one sheet.
 * Tab makes a tab's element and component together, and Build sends the elements to the grid and
 * the components to ChallengePanel. Item is the template for the list's rows, which the scroll
 * helper holds as a method. The panel and its controller both sit on the sheet.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>A tab for each creature and one for all of them, over the list of the chosen tab's challenges.</summary>
public static class ChallengePanelLayout
{
    /// <summary>
    /// The same number as the creatures that CreatureLook places in its garden. With the total's
    /// tab there are eleven, so a grid of six across has a second row of five.
    /// </summary>
    const int CreatureTabs = 10;
    const float HeroHeight = 200;
    const float ListHeight = 520;

    public static IEnumerable<SceneObject> Build()
    {
        // ToArray is needed because the tabs are read twice, for the grid and for MonsterTabs. A
        // lazy sequence would run Tab again on the second reading, and the panel would then hold
        // tabs that are not on the screen.
        var tabs = Enumerable.Range(0, CreatureTabs).Select(_ => Tab()).ToArray();
        var total = Tab();
        var strip = Kit.Grid(6, [.. tabs.Select(tab => tab.Element), total.Element]);
        var list = Kit.List().Named("Challenges").Tall(ListHeight);
        // One helper serves two sides: it is attached to the list here and handed to the panel as
        // its ScrollView below.
        var helper = new VerticalScrollViewHelper { DefaultTemplate = Item };
        list.With(helper);
        // A trophy over the grove's creatures heads the panel: a strip of tabs straight under the title, over a
        // short list, left the sheet looking half empty.
        var trophy = new Row(Kit.Icon(CreatureLook.Everyone, 150), Kit.Icon(Icons.Trophy, 130).Bobbing())
        {
            Gap = 24,
            Justify = Align.Center,
        };
        var hero = Kit.Hero(trophy, Theme.Money, HeroHeight);
        // The title has no text key; the panel is given the sheet's title label instead.
        var sheet = Kit.Sheet(null, hero, strip, list).Accented(Theme.Money).Named("ChallengePanel");
        yield return sheet.With(
            new ChallengePanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                ScrollView = helper,
                MonsterTabs = [.. tabs.Select(tab => tab.Tab)],
                TotalTab = total.Tab,
            },
            new ChallengePanelController()
        );
    }

    /// <summary>
    /// Returns the component beside its element, since the grid needs the one and the panel the
    /// other.
    /// </summary>
    static (Element Element, ChallengeTab Tab) Tab()
    {
        var selected = new Image(Surfaces.Outlined(Theme.Money, 20)).Fill();
        var unselected = new Image(Surfaces.Rounded(20), Theme.Tile).Fill();
        var icon = Kit.Icon(null, 66).At(Anchor.Center, 0, 8);
        var level = Kit.Label(TextStyles.Caption.Sized(20)).At(Anchor.Bottom, 0, 4);
        // Both backgrounds fill the button and come before the icon and the level, so that these
        // are drawn over them. ChallengeTab gets the two backgrounds separately, to tell a chosen
        // tab from the rest.
        var button = new Button { Name = "Tab" }
            .Sized(100, 100)
            .Holding(selected, unselected, icon, level);
        var tab = new ChallengeTab
        {
            Icon = icon,
            Level = level,
            TabBtn = button,
            SelectedBg = selected,
            UnselectedBg = unselected,
        };
        button.With(tab);
        return (button, tab);
    }

    /// <summary>
    /// Makes a fresh row on each call, with no text or creature picture yet; ChallengeItem holds
    /// the parts to be filled.
    /// </summary>
    static SceneObject Item()
    {
        var icon = Kit.Icon(null, 72);
        var level = Kit.Label(TextStyles.Heading.Sized(30).Left().OneLine());
        var reward = Kit.Label(TextStyles.Note.Sized(23).Left());
        var done = Kit.Icon(Icons.Check, 56);
        // Floating and filling, the two backgrounds lie behind the row's content instead of taking
        // a place beside it.
        var finishBg = new Image(Surfaces.Card(Theme.Gain.Lighter(0.6f))).Floating().Fill();
        var unfinishBg = new Image(Surfaces.Card(Color.White)).Floating().Fill();
        var card = new Element("Challenge")
            .Padded(Kit.CardPadding)
            .Holding(
                finishBg,
                unfinishBg,
                new Row(Kit.Tile(icon, side: 92), new Column(level, reward) { Gap = 2 }.Grown(), done)
                {
                    Gap = 16,
                }.Fill()
            );
        return card.With(
            new ChallengeItem
            {
                Icon = icon,
                Level = level,
                Reward = reward,
                FinishImage = done,
                FinishBg = finishBg,
                UnfinishBg = unfinishBg,
            }
        );
    }
}
