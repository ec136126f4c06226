namespace Varnholt.Scenes;

/// <summary>The testers' controls in the mall. Each stays hidden unless its switch is on, and their texts are not translated.</summary>
public static class DebugControls
{
    static readonly TextStyle Plain = TextStyles.OnGlass.Sized(20).Left().Wrapped();

    public static SceneObject Build()
    {
        var screen = Kit.Screen("Debug", CanvasOrder.Hud);
        var controls = new Column(Money(screen), Upgrade(screen), Discounts(screen)) { Gap = Theme.SmallGap };
        return screen.Holding(controls.Wide(440).At(Anchor.Bottom, 0, 190), RemoteValues(screen));
    }

    static Element Money(Element host)
    {
        var field = Field("Hours");
        var (money, diamonds) = (
            Kit.SquareButton(Icons.Coin).Named("AddMoney"),
            Kit.SquareButton(Icons.Diamond).Named("AddDiamonds")
        );
        var group = Glass(Kit.Row(new Label("Hours", Plain), field, money, diamonds));
        var control = host.Attach(new DebugObject { obj = group, inputField = field });
        money.Clicked += control.OnClickDebugAddMoneyBtn;
        diamonds.Clicked += control.OnClickDebugAddGem;
        return group;
    }

    static Element Upgrade(Element host)
    {
        var (field, button) = (Field("ShopIndex"), Kit.SquareButton(Icons.ArrowUp).Named("Upgrade"));
        var group = Glass(Kit.Row(new Label("Shop", Plain), field, button));
        host.Attach(
            new DebugUpgradeStoreBtn
            {
                parent = group,
                upgradeBtn = button,
                input = field,
            }
        );
        return group;
    }

    static Element Discounts(Element host)
    {
        Label[] lines = [.. Enumerable.Range(0, 6).Select(_ => Kit.Label(Plain))];
        var group = Glass(Kit.Lines(lines));
        host.Attach(
            new DebugDiscountTimer
            {
                parent = group,
                status = lines[0],
                time = lines[1],
                itemName = lines[2],
                discountValue = lines[3],
                group = lines[4],
                debugStr = lines[5],
            }
        );
        return group;
    }

    static Element RemoteValues(Element host)
    {
        var content = Kit.Label(TextStyles.Body.Sized(22).Left());
        var sheet = Kit.Sheet(null, Postcards.RemoteValues(200), Kit.List(Kit.Card(content)))
            .AsDialog()
            .Named("RemoteValues")
            .Fill()
            .Inactive();
        sheet.Canvas.Order = CanvasOrder.Testers;
        sheet.Title.Text = "Remote config";
        host.Attach(
            new DebugShowRemoteConfig
            {
                parent = sheet,
                closeBtn = sheet.Close,
                content = content,
            }
        );
        return sheet;
    }

    static TextField Field(string name) =>
        new TextField(Surfaces.Outlined(Color.White, 16), TextStyles.Heading.Sized(26)) { MaxLength = 12 }
            .Named(name)
            .Tall(Theme.SmallestTarget)
            .Padded(8)
            .Grown();

    static Image Glass(Element content) =>
        new Image(Surfaces.Rounded(16), Theme.Glass).Padded(12).Holding(content.Fill()).Inactive();
}
