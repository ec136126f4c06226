namespace Varnholt.Scenes;

/// <summary>Two bars driven by their material's named floats: one fills back and forth, one wears away every ten seconds.</summary>
static class BarsTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var (hp, hpMaterial) = Bar("HPBar", Theme.Buy);
        var (cut, cutMaterial) = Bar("BarTest", Theme.Video);
        var hpText = Kit.Label(TextStyles.Heading.Sized(30)).Named("HPText");
        var cutText = Kit.Label(TextStyles.Heading.Sized(30)).Named("CutoffText");
        var sheet = TestPage.Sheet(
            scene,
            Kit.Card(new Label(BarMaterial.FillPercentage, TestPage.Line), hp, hpText),
            Kit.Card(new Label(BarMaterial.Cutoff, TestPage.Line), cut, cutText)
        );
        sheet.Attach(new HPBar { mat = hpMaterial, textField = hpText });
        sheet.Attach(new BarTest { sharedMaterial = cutMaterial });
        sheet.Attach(new CutoffReadout { material = cutMaterial, text = cutText });
        yield return sheet;
    }

    /// <summary>A chunky track and its filling, whose drawn share the material decides.</summary>
    static (Element Track, BarMaterial Material) Bar(string name, Color color)
    {
        var bar = Kit.Bar(color, 48).Named(name);
        return (bar, new BarMaterial(bar.Filling));
    }
}
