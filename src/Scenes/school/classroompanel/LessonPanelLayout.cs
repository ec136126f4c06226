/*
 * Build creates the live camera view, and the constructor then arranges the panel around that view
 * from elements made in the field initializers. Wire adds the page buttons and the hold tip and
 * collects the references in a LessonPanel, which is attached to the sheet with its controller.
 * The constructor has to finish before Wire runs, because Wire reads the sheet and the parents of
 * elements placed there. The lesson list is yielded last, as a separate object.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The classroom panel: a live view of the room under its lesson's name and takings, the lesson's progress to the
/// next, four figures, and the three upgrades. A classroom not yet built shows its building page instead.
/// </summary>
public sealed class LessonPanelLayout
{
    /// <summary>How the panel's camera sees a classroom: from the corner, as the school's camera does, a little closer.</summary>
    const float ViewSize = 9.5f;
    const float ViewYaw = 22;
    const float SlideDistance = 800;
    const float HeroHeight = 280;
    const float UnlockStage = 330;

    readonly UpgradeRow level,
        staff,
        salary;
    /// <summary>
    /// One pip for each teacher a classroom can employ. The row in the constructor shows these
    /// pips, and Wire passes on their Lit part, so both must use this one instance.
    /// </summary>
    readonly Pips staffPips = Kit.Pips(ShopBase.MaxEmployees);
    readonly Image lessonIcon = Kit.Icon(null, 84);
    readonly Image unlockIcon = Kit.Icon(null, 250);
    readonly Label lessonName = Kit.Label(TextStyles.Light.Sized(34));
    readonly AmountLabel income = Kit.Amount(Icons.Coin, TextStyles.OnGlass.Colored(Theme.Gain));
    readonly Label lessonDesc = Kit.Label(TextStyles.Note.Sized(22).Left()).Tall(54);
    readonly Label lessonLevel = Kit.Label(TextStyles.Heading.Sized(28));
    readonly Label nextLevel = Kit.Label(TextStyles.Heading.Sized(24).Colored(Theme.SoftInk));
    readonly AmountLabel nextFactor = Kit.Amount(
        Icons.Coin,
        TextStyles.Heading.Sized(28).Colored(Theme.Deep(Theme.Buy))
    );
    readonly ProgressBar lessonBar = Kit.Bar(Theme.Money, 22);
    /// <summary>
    /// Four labels matched by position with the captions and pictures in the constructor. The panel
    /// receives them in this order as AttrValues.
    /// </summary>
    readonly Label[] figures = [.. Enumerable.Range(0, 4).Select(_ => Kit.Label(TextStyles.Heading.Sized(26)))];
    readonly Label salaryPercent = Kit.Label(TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Progress)));
    readonly Label unlockName = Kit.Label(TextStyles.Heading.Sized(36));
    readonly Label unlockDesc = Kit.Label(TextStyles.Body.Colored(Theme.SoftInk)).Tall(110);
    readonly Label unlockNote = Kit.Label(TextStyles.Heading.Sized(26).Colored(Theme.Alert).Wrapped());
    readonly PriceButton unlockButton = Kit.PriceButton("clroom_build").Named("Build");
    readonly Sheet sheet;
    readonly Element content;
    readonly Element unlockPage;
    readonly Button lessons;
    readonly Element heading;

    /// <summary>
    /// Expects the live view as its argument and makes it the hero at the top of the panel, holding
    /// the heading and the lessons button.
    /// </summary>
    LessonPanelLayout(Element view)
    {
        level = Kit.UpgradeRow(SchoolIcons.Book, "clroom_upgrade", "clroom_des").Named("LessonLevel");
        staff = Kit.UpgradeRow(Icons.Staff, "teach_hire", "teach_hire_des", staffPips).Named("HireTeacher");
        salary = Kit.UpgradeRow(Icons.MoneyBag, "teach_salary", "teach_salary_des").Named("Salary");
        // Of the three upgrade rows, this one has its bar switched off, the staff row is given
        // pips, and the salary row's bar is passed to the panel in Wire.
        level.Bar.Active = false;
        // The percentage goes into the container that already holds the row's title, so the row
        // must be built before this line.
        salary.Title.Parent!.Add(salaryPercent);

        lessons = Kit.Button("courses_title", Theme.Navigate, Icons.Info).Named("Lessons").Sized(200, 76);
        heading = new Column(lessonName, Kit.Pill(income)) { Gap = 6 }.At(Anchor.Top, 0, -10);
        var hero = view.Tall(HeroHeight).Holding(heading, lessons.At(Anchor.BottomRight, -12, 12));
        var next = new Row(nextLevel, nextFactor) { Gap = 6 };
        var track = new Row(lessonLevel, lessonBar.Grown(), Kit.Icon(Icons.ArrowRight, 30), next) { Gap = 10 };
        var progress = Kit.Card(
                new Row(Kit.Tile(lessonIcon, side: 100), Kit.Lines(track, lessonDesc).Grown()) { Gap = 14 }
            )
            .Named("Progress");
        // Both arrays run parallel to figures: index 1, for example, joins teach_process, the
        // clock and figures[1]. A new figure needs an entry in all three, because a name without a
        // picture or a label would fail on its index.
        string[] names = ["magic_total", "teach_process", "teach_num", "teach_queue"];
        Sprite[] pictures = [Icons.Coin, Icons.Clock, Icons.Staff, Icons.People];
        var chips = Kit.EvenRow(
                names.Select(
                    (key, i) =>
                        Kit.Card(
                            new Column(
                                new Row(Kit.Icon(pictures[i], 40), figures[i]) { Gap = 6 },
                                Kit.Text(key, TextStyles.Note.Sized(20).OneLine())
                            )
                            {
                                Gap = 2,
                            }
                        )
                )
            )
            .Named("Figures");
        var upgrades = new Column(progress, chips, level, staff, salary) { Gap = 12 };
        // Relies on the unlock fields, which are ready because field initializers run before the
        // constructor's body.
        unlockPage = UnlockPage();
        // The building page floats over the upgrades and fills the same body, so the two take
        // turns in one space without moving the hero above them.
        var body = new Element("Upgrades").Holding(upgrades.Fill(), unlockPage.Floating().Fill());
        // The column is wrapped in a clipping element so that it can slide sideways without
        // showing beyond the sheet's page. That wrapper is also the parent to which PageButton
        // adds its arrows.
        content = Kit.Column(hero, body).Fill();
        sheet = Kit.Sheet(null, new Element("Pages").Clipping().Holding(content)).Named("LessonPanel");
    }

    public static IEnumerable<SceneObject> Build()
    {
        // The view is set up on the first classroom, and every other camera spot is derived from
        // it.
        var first = SchoolPlan.Classroom(0).Centre;
        var (camera, view) = FacilityParts.LiveView("ClassroomCamera", first, size: ViewSize, yaw: ViewYaw);
        var layout = new LessonPanelLayout(view);
        // Each spot keeps the camera's offset from the first room and moves it to another room's
        // middle. Index 0 gives the camera's own position, and a room whose centre lies 10 units
        // further along X gives a spot 10 further along X. Angle and size stay the same for all
        // rooms.
        Vector3[] spots =
        [
            .. Enumerable
                .Range(0, SchoolPlan.ClassroomCount)
                .Select(i => camera.Position + SchoolPlan.Classroom(i).Centre - first),
        ];
        yield return camera;
        // Wire does more than collect references: it also adds the arrows and the tip to the tree.
        // Calling it twice would add them twice.
        var panel = layout.Wire(camera, spots);
        yield return layout.sheet.With(panel, new LessonPanelController { lessonPanel = panel });
        foreach (var part in LessonBonusLayout.Build())
            yield return part;
    }

    /// <summary>
    /// Only builds the page. Its name, picture, texts and price stay blank here, and the panel gets
    /// them through the Unlock references in Wire.
    /// </summary>
    Element UnlockPage()
    {
        var title = new Row(Kit.Icon(Icons.Lock, 48), unlockName) { Gap = 10, Justify = Align.Center };
        var page = new Image(Theme.Paper).Named("BuildPage");
        // The room to come stands on a stage of its own, as big as the words and the button leave room for: a small
        // tile in the middle of an empty card made the page look unfinished.
        var picture = Kit.Hero(unlockIcon.Bobbing(), Theme.Navigate, height: UnlockStage);
        page.Add(Kit.Card(title, unlockDesc, picture, Kit.Spacer(), unlockNote, unlockButton).Fill());
        return page;
    }

    /// <summary>Lies on a lower corner of the view without sliding with it.</summary>
    ChunkyButton PageButton(string name, bool onLeft)
    {
        const float Inset = 12;
        var arrow = Kit.Icon(onLeft ? Icons.ArrowLeft : Icons.ArrowRight, 44);
        arrow.Color = Theme.Navigate;
        var button = new ChunkyButton(Theme.Tile, 20).Named(name).Sized(90, 76).Floating();
        button.Face.Add(arrow);
        // Added to the parent of content, not to content itself, so the arrow stays put while
        // content slides. The vertical offset is -(280 - 76) / 2 = -102, which leaves 102 above
        // and below the button within the hero's height. The 76 repeats the button's height, so
        // change both together.
        content.Parent!.Add(
            button.At(onLeft ? Anchor.TopLeft : Anchor.TopRight, onLeft ? Inset : -Inset, -(HeroHeight - 76) / 2)
        );
        return button;
    }

    /// <summary>
    /// The tip sits on the lesson upgrade row and starts at scale 0, so it takes up no visible room
    /// until something scales it up. It ignores input so that it cannot catch a press meant for the
    /// button beneath it.
    /// </summary>
    PressTip HoldTip()
    {
        var words = new AmountLabel(Kit.Translate("press_tip"), TextStyles.Heading.Sized(26));
        var tip = new Plate(Surfaces.Outlined(Theme.Gold, 22), Color.White, words, Kit.Icon(Icons.Hand, 48)).Padded(
            18,
            8
        );
        level.Add(tip.IgnoringInput().Floating().At(Anchor.TopRight, -8, 60).Scaled(0));
        return tip.Attach(new PressTip());
    }

    LessonPanel Wire(SceneObject camera, Vector3[] spots)
    {
        var left = PageButton("PreviousClassroom", onLeft: true);
        var right = PageButton("NextClassroom", onLeft: false);
        // AnimItems holds content alone, so hero, upgrades and building page slide as one.
        // BuiltParts lists the two things on the hero that belong to a built classroom, and these
        // lie outside UnlockPage, which does not cover them.
        return new LessonPanel
        {
            CloseBtn = sheet.Close,
            LessonBonusBtn = lessons,
            PanelTitle = sheet.Title,
            LessonName = lessonName,
            LessonIcon = lessonIcon,
            LessonDesc = lessonDesc,
            LessonLevel = lessonLevel,
            NextLessonLevel = nextLevel,
            NextLessonFactor = nextFactor,
            CurrentLevelScrollbar = lessonBar,
            IncomePerMin = income,
            AttrValues = figures,
            attr1Anim = Kit.Flourish(level.Icon),
            attr3Anim = Kit.Flourish(staff.Icon),
            Item1Upgrade = level.Offer(),
            Item1UpgradeButton = level.Button,
            Item1Level = level.Value,
            Item2Upgrade = staff.Offer(),
            Item2UpgradeButton = staff.Button,
            Item2Level = staff.Value,
            Item2Pips = staffPips.Lit,
            Item3Upgrade = salary.Offer(),
            Item3UpgradeButton = salary.Button,
            Item3Precent = salaryPercent,
            Item3ScrollBar = salary.Bar,
            LeftButton = left,
            RightButton = right,
            AnimItems = [content],
            distance = SlideDistance,
            LongPressRemind = HoldTip(),
            UnlockPage = unlockPage,
            BuiltParts = [heading, lessons],
            UnlockName = unlockName,
            UnlockIcon = unlockIcon,
            UnlockDesc = unlockDesc,
            UnlockNote = unlockNote,
            UnlockButton = unlockButton,
            UnlockPrice = unlockButton.Price,
            Camera = camera,
            CameraSpots = spots,
        };
    }
}
