namespace Varnholt.Scenes;

/// <summary>Says where a link would have led, so that its button does not seem dead.</summary>
static class LinkSheet
{
    public static void Show(string address)
    {
        var ok = Kit.Button("storage_ok").Named("Confirm");
        var sheet = Kit.Sheet(
                "link_title",
                Postcards.Notice(220),
                Kit.Text("link_desc"),
                Kit.Well(new Label(address, TextStyles.Heading.Sized(26))),
                ok
            )
            .Accented(Theme.Navigate);
        sheet.EndsWith(ok, static () => { }).EndsWith(sheet.Close, static () => { }).Present("LinkSheet");
    }
}
