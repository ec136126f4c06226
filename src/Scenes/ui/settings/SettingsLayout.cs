/*
 * Builds the settings window with its four pages: main, graphics, language and cloud saves. Build
 * creates one instance whose fields hold the controls; the page methods arrange them, and Assemble
 * hands controls and pages to a NewSettingPanel and puts the pages into one sheet. Bind connects
 * the controls to the panel's handlers. A new control therefore needs a field, a place on a page
 * and a handler, and a panel property if the panel has to change it.
 */
using static Varnholt.Scenes.SettingsParts;

namespace Varnholt.Scenes;

public sealed class SettingsLayout
{
    readonly Toggle music = Kit.Toggle().Named("Music");
    readonly Toggle effects = Kit.Toggle().Named("Effects");
    readonly Toggle shadows = Kit.Toggle().Named("Shadows");
    readonly Toggle customerShadows = Kit.Toggle().Named("CustomerShadows");
    readonly Toggle railings = Kit.Toggle().Named("Railings");
    /// <summary>
    /// This button and the next are made without a caption text; the panel gets their caption
    /// labels to show the current choice.
    /// </summary>
    readonly TextButton graphics = PageButton("Graphics");
    readonly TextButton language = PageButton("Language");

    readonly TextButton login = Entry("Login", Icons.People, "setting_login", Theme.Buy);
    readonly TextButton restore = Entry("Restore", Icons.Refresh, "setting_restore");
    readonly TextButton cloud = Entry("Cloud", Icons.Cloud, "setting_sync_title");
    readonly TextButton feedback = Entry("Feedback", Icons.Chat, "feedback_title");
    readonly TextButton contact = Entry("Contact", Icons.Mail, "setting_contact");
    readonly TextButton follow = Entry("Follow", Icons.ThumbUp, "setting_follow");
    readonly TextButton copy = Kit.Button("setting_copy", Theme.Navigate).Named("CopyId").Sized(150, 64);
    readonly Label id = Kit.Label(TextStyles.Note.Sized(21).OneLine().Left());
    readonly Label version = Kit.Label(TextStyles.Note.Sized(21).OneLine().Left());

    /// <summary>
    /// Empty at first, like the grid of languages. The panel gets both grids together with the
    /// Choice method.
    /// </summary>
    readonly Grid levels = Kit.Grid(2);
    readonly TextField scale = new TextField(Surfaces.Outlined(Theme.Tile, 18), TextStyles.Heading) { MaxLength = 8 }
        .Named("Scale")
        .Padded(18, 0)
        .Sized(170, 68);
    /// <summary>
    /// It shares key and name with the confirm button for the language, so its page and its handler
    /// in Bind tell the two apart.
    /// </summary>
    readonly TextButton applyGraphics = Kit.Button("confirm").Named("Confirm");

    readonly Grid languages = Kit.Grid(2);
    readonly TextButton applyLanguage = Kit.Button("confirm").Named("Confirm");

    readonly Label cloudStatus = Kit.Label(TextStyles.Body).Tall(110);
    readonly TextButton upload = Kit.Button("setting_upload", Theme.Buy, Icons.Upload).Named("Upload");
    readonly TextButton download = Kit.Button("setting_download", Theme.Navigate, Icons.Download).Named("Download");

    public static SceneObject Build() => new SettingsLayout().Assemble();

    Element MainPage()
    {
        copy.Caption.Style = TextStyles.Caption;
        // Setting looks at the control: the five switches get an icon that is struck through while
        // off, the two page buttons a plain one.
        Element[] rows =
        [
            Setting(Icons.Music, "setting_music", music),
            Setting(Icons.Sound, "setting_effects", effects),
            Setting(Icons.Sun, "setting_shadows", shadows),
            Setting(Icons.Customer, "setting_customer_shadows", customerShadows),
            Setting(Sprite.Load("settings/railing"), "setting_railings", railings),
            Setting(Icons.Screen, "setting_graphics", graphics),
            Setting(Icons.Language, "setting_language", language),
        ];
        // Six entries fill three rows of two, so centring the last row shows when their number is
        // odd: with five, one stands alone.
        return Kit.List(
            Kit.Card(new Column(rows) { Gap = 6 }),
            new Grid(2, [login, cloud, restore, feedback, contact, follow]) { Gap = 12, CentersLastRow = true },
            Kit.Well(Kit.Row(Kit.Lines(id, version).Grown(), copy)).Padded(18, 10)
        );
    }

    Element GraphicsPage() =>
        Kit.Column(
            Postcards.Graphics(220),
            levels,
            Kit.Card(Setting(Icons.Target, "setting_scale", scale)),
            applyGraphics
        );

    Element LanguagePage() => Kit.Column(Postcards.Languages(260), languages, applyLanguage);

    Element CloudPage() => Kit.Column(Postcards.Cloud(280), cloudStatus, Kit.EvenRow(upload, download));

    /// <summary>
    /// The order counts: the page methods fill the panel's properties first, and the sheet then
    /// takes the pages from there. The four pages go into the body together, and none is hidden
    /// here.
    /// </summary>
    Element Assemble()
    {
        var sheet = Kit.Sheet(null).Named("SettingsPanel").Accented(Theme.Navigate);
        // Choice is passed as a method and not called, so the panel can ask for a new button, with
        // its own labels, per option.
        var panel = new NewSettingPanel
        {
            titleText = sheet.Title.Attach(new TranslateTextUtil()),
            settingArea = MainPage().Named("Main"),
            graphicArea = GraphicsPage().Named("GraphicsPage"),
            langArea = LanguagePage().Named("LanguagePage"),
            saveSyncArea = CloudPage().Named("CloudPage"),
            loadingPanel = Cover().With(new BusyCoverLimit()),
            Music = music.Looks(),
            Sfx = effects.Looks(),
            Shadow = shadows.Looks(),
            HumanShadow = customerShadows.Looks(),
            Railing = railings.Looks(),
            graphicBtnText = graphics.Caption,
            LangBtnText = language.Caption,
            SocialBtnText = login.Caption,
            restoreItem = restore,
            syncSaveItem = cloud,
            IDText = id,
            version = version,
            choiceTemplate = Choice,
            graphicAreaContent = levels,
            ResolutionScaleInput = scale,
            langAreaContent = languages,
            saveSyncInfoText = cloudStatus,
            saveSyncSaveButton = upload,
            saveSyncLoadButton = download,
        };
        sheet.Body.Holding(panel.settingArea, panel.graphicArea, panel.langArea, panel.saveSyncArea);
        sheet.Close.Clicked += panel.OnClickCloseBtn;
        Bind(panel);
        return sheet.Holding(panel.loadingPanel).With(panel);
    }

    /// <summary>
    /// Run it once per panel: a second subscription would call a handler twice per click, and a
    /// switch flipped twice ends where it began.
    /// </summary>
    void Bind(NewSettingPanel panel)
    {
        music.Clicked += panel.OnClickMusicBtn;
        effects.Clicked += panel.OnClickEffectBtn;
        shadows.Clicked += panel.OnClickShadowBtn;
        customerShadows.Clicked += panel.onClickHumanShadow;
        railings.Clicked += panel.onClickRailing;
        graphics.Clicked += panel.OnClickGraphicBtn;
        language.Clicked += panel.OnClickLangBtn;
        login.Clicked += panel.OnClickSocialLoginBtn;
        restore.Clicked += panel.OnClickRestore;
        cloud.Clicked += panel.OnClickSaveSyncBtn;
        feedback.Clicked += panel.OnClickFeedbackBtn;
        contact.Clicked += panel.OnClickContactBtn;
        follow.Clicked += panel.OnClickSocialPageBtn;
        copy.Clicked += panel.CopyUserIDToClipboard;
        // EditEnded passes an argument that OnScaleChange does not take, hence the lambda.
        scale.EditEnded += _ => panel.OnScaleChange();
        applyGraphics.Clicked += panel.OnGraphicConfirm;
        applyLanguage.Clicked += panel.OnLangConfirm;
        upload.Clicked += panel.UploadSave;
        download.Clicked += panel.DonwloadSave;
    }
}
