namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>The creature world's two scenes: the picture that covers a switch, and the grove itself.</summary>
public static class CreatureScenes
{
    /// <param name="define">Defines a scene as the host defines all of its own.</param>
    public static void Define(Action<string, Func<IEnumerable<SceneObject>>> define)
    {
        define(SceneMananger.LoadingScene, Loading);
        define(SceneMananger.CreatureScene, World);
    }

    public static IEnumerable<SceneObject> Loading()
    {
        var picture = CreatureLook.Backdrop();
        var caption = Kit.Text("mc_loading", TextStyles.Light.Sized(36));
        var footer = Kit.Row(Kit.Icon(CreatureLook.Magic, 56).Spinning(-200), caption).At(Anchor.Top, 0, -250);
        yield return new Element("Loading") { BlocksInput = true }
            .Holding([.. picture, footer])
            .With(new Canvas(CanvasOrder.Title) { SpansWindow = true }, new VivovozGameLoader());
    }

    /// <summary>The data root wakes first, so that every panel finds the creatures when it starts.</summary>
    public static IEnumerable<SceneObject> World()
    {
        // Spans the whole window, so that a wide one is dimmed beyond the column of the panels too.
        var mask = new Image(Theme.Shade) { Name = "Mask" }
            .FillWindow()
            .With(new Canvas(CanvasOrder.Panel) { SpansWindow = true })
            .Inactive();
        return
        [
            new SceneObject("CreatureWorld").With(new VivovozEventController()),
            new SceneObject("Hub").With(new VivovozPanelHelper { Mask = mask }),
            mask,
            .. MainScreenLayout.Build(),
            .. ChallengePanelLayout.Build(),
            .. CultivationPanelLayout.Build(),
            .. RevivePanelLayout.Build(),
            .. OfferPanelsLayout.Build(),
            .. GroveOfflineLayout.Build(),
            ChallengePopsLayout.Build(),
            // Escape on the grove's own view asks whether to quit, as it does in the school.
            PopupLayouts.Exit(Postcards.SchoolClosing(260)),
            NoADHintLayout.Build(grove: true),
            Flights(),
            Debug(),
        ];
    }

    static SceneObject Flights()
    {
        var magicTarget = new Element("MagicTarget").At(Anchor.TopLeft, 60, -50);
        var gemTarget = new Element("GemTarget").At(Anchor.TopLeft, 330, -50);
        var magic = Scenes.Flights.Build(CreatureLook.Magic, CreatureLook.Grove.Lighter(0.5f), magicTarget);
        var gems = Scenes.Flights.Build(Icons.Diamond, Theme.Diamond.Lighter(0.5f), gemTarget);
        // Spans the window, as the grove's counters do, so that the coins fly to them in a wide window too.
        return new Element("Flights")
            .With(new Canvas(CanvasOrder.Flights) { SpansWindow = true })
            .Holding(magicTarget, gemTarget, magic.Owner, gems.Owner)
            .IgnoringInput()
            .With(new FlyAnimationController { GemAnimation = gems, MagicAnimation = magic });
    }

    static SceneObject Debug()
    {
        var add = Kit.RoundButton(Icons.Plus, Theme.Alert).Named("AddMagic").At(Anchor.BottomLeft, 20, 170);
        return Kit.Screen("Debug", CanvasOrder.Toast, add)
            .FillWindow()
            .With(new VivovozDebugBtnsManager { AddMagicBtn = add });
    }
}
