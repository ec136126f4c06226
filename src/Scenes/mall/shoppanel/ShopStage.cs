/*
 * Builds the upper part of the shop panel as a card with two faces, and the animator that turns
 * it. The constructor makes both faces, declares the clips and states, and puts faces and buttons
 * into Hero. The open and close clips call back the ShopPanelSwitchHelper at their start and end,
 * and drive Turn in between, which picks the visible face, squeezes its width and updates the
 * switch's picture. The weapon's labels are created empty and exposed for the panel to fill.
 */
using static Varnholt.ShopSideArea;

namespace Varnholt.Scenes;

/// <summary>
/// The top of the shop panel. Its front shows the weapon, and greets a new one; its back, the statue and the running
/// cards.
/// </summary>
sealed class ShopStage
{
    public const float Height = 530;

    const float TurnSeconds = 0.3f;
    /// <summary>
    /// ShopStageBack insets its face by a 16 of its own; change both together or the faces no
    /// longer match in size.
    /// </summary>
    const float FaceInset = 16;
    const string HintState = "Hint";
    const string ReturnState = "Return";

    readonly Element front,
        back;
    /// <summary>
    /// The three switch buttons lie on the same spot in the top right corner, and this is the only
    /// one that starts active. It is also the one that the hint wobbles.
    /// </summary>
    readonly IconButton flip = SwitchButton("SwitchSide", Icons.Statue);
    readonly IconButton toFront = SwitchButton("CloseSide", Icons.Statue).Inactive();
    bool showsBack;

    public ShopStage(CameraPicture weapon, Element greeting)
    {
        // Made first, because the helper and the widgets of the back both keep a reference to it.
        var animator = new Animator();
        var helper = new ShopPanelSwitchHelper
        {
            animator = animator,
            openButton = SwitchButton("OpenSide", Icons.Statue).Inactive(),
            closeButton = toFront,
        };
        front = Front(weapon, greeting);
        (back, SideArea) = ShopStageBack.Build(animator);
        Declare(animator, helper);
        Hero = Kit.Hero(new Element("Faces").Fill().Holding(front, back.Inactive()), height: Height)
            .Holding(flip.OnClick(helper.Open), helper.openButton, helper.closeButton)
            .With(animator, helper);
    }

    public Hero Hero { get; }

    /// <summary>What the way back to the front shows: the shop's own picture.</summary>
    public Sprite? ShopPicture
    {
        get => toFront.Icon.Sprite;
        set
        {
            // The button's icon is the only store for the picture. ShowFlip then copies it to the
            // switch if the back is showing, which would otherwise keep the old shop's picture.
            toFront.Icon.Sprite = value;
            ShowFlip();
        }
    }

    public ShopSideArea SideArea { get; }
    public UiParticles Sparkles { get; } = new(Particles.Sparkles(190));
    public Label WeaponName { get; } = Kit.Label(TextStyles.Title.Sized(38));
    public Label Description { get; } = Kit.Label(TextStyles.Caption.Sized(25).Wrapped());
    public AmountLabel Income { get; } = Kit.Amount(Icons.Coin, TextStyles.OnGlass.Sized(28));

    static IconButton SwitchButton(string name, Sprite icon) =>
        Kit.SquareButton(icon, Theme.Video, 76).Named(name).At(Anchor.TopRight);

    Element Front(CameraPicture weapon, Element greeting)
    {
        Income.Writer.tailColorString = $"<color={Theme.Gold}>";
        var shadow = new Image(Flares.Glow, Theme.Ink.WithAlpha(0.55f)) { KeepsAspect = false }.Sized(380, 60);
        return new Element("Front")
            .Floating()
            .Fill(FaceInset)
            .Holding(
                shadow.At(Anchor.Center, 0, -118),
                Kit.Film(weapon).Sized(648, 360).At(Anchor.Center, 0, 34),
                Sparkles.At(Anchor.Center, 0, 34),
                WeaponName.Sized(450, 50).At(Anchor.Top),
                Description.Sized(620, 60).At(Anchor.Bottom, 0, 72),
                Kit.Pill(Income.Wide(346)).At(Anchor.Bottom, 0, 8),
                // Over the whole stage, as the face is inset in it; it turns away with the weapon.
                greeting.Floating().Fill(-2 * FaceInset)
            );
    }

    void Declare(Animator animator, ShopPanelSwitchHelper helper)
    {
        // Open runs the share from 0 to 1 and close from 1 to 0, so the faces change over halfway
        // through either turn.
        var open = new Clip(TurnSeconds)
            .Value(Turn, (0, 0), (TurnSeconds, 1))
            .Event(0, helper.OnOpenBegin)
            .AtEnd(helper.OnOpenEnd);
        var close = new Clip(TurnSeconds)
            .Value(Turn, (0, 1), (TurnSeconds, 0))
            .Event(0, helper.OnCloseBegin)
            .AtEnd(helper.OnCloseEnd);
        // Rests for 1.7 seconds, swings to 12, -12 and 8, and is level again at 2.25, shortly
        // before the clip ends at 2.4.
        var hint = new Clip(2.4f).Turn(
            flip,
            Vector3.UnitZ,
            (0, 0),
            (1.7f, 0),
            (1.8f, 12),
            (1.95f, -12),
            (2.1f, 8),
            (2.25f, 0)
        );
        // The front state rests on the last frame of close, which is Turn(0). SwitchTrigger is
        // declared twice: from the back it leads through ReturnState to the front, and the entry
        // without a from leads to the back.
        animator
            .State(FrontState, close.LastFrame, onFrame: () => MainStoreShowStateMachine.OnFrontFrame(animator))
            .State(HintState, hint, next: FrontState)
            .State(BackState, open, onEnter: MainStoreShowStateMachine.OnEnterBack)
            .State(ReturnState, close, next: FrontState)
            .Trigger(ResetTrigger, to: FrontState)
            .Trigger(SwitchTrigger, to: ReturnState, from: BackState)
            .Trigger(SwitchTrigger, to: BackState)
            .Trigger(HintTrigger, to: HintState, from: FrontState);
    }

    /// <summary>Turns the stage like a card, from 0 for the front to 1 for the back.</summary>
    void Turn(float share)
    {
        // At a share of 0.25 the front is 0.71 wide, at 0.5 it is down to the least width of 0.01,
        // and at 0.75 the back is at 0.71. The floor keeps the scale from reaching zero.
        showsBack = share > 0.5f;
        (front.Active, back.Active) = (!showsBack, showsBack);
        (showsBack ? back : front).LocalScale = new(Math.Max(0.01f, MathF.Abs(float.CosPi(share))), 1, 1);
        // A hint cut short by a turn would leave the switch tilted, so its angle is reset here.
        flip.LocalAngles = default;
        ShowFlip();
    }

    /// <summary>The switch shows the face that it leads to.</summary>
    void ShowFlip() => flip.Icon.Sprite = showsBack ? ShopPicture : Icons.Statue;
}
