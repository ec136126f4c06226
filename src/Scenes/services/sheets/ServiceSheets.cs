namespace Varnholt.Scenes;

/// <summary>
/// The screens of the local stand-ins. Like a real service's, they lie over the whole game and outlast a change of
/// scene, so that every question gets its answer.
/// </summary>
public static class ServiceSheets
{
    const double PopSeconds = 0.25;

    /// <summary>Gives each stand-in its screen, unless it has one already.</summary>
    public static void Install()
    {
        (Outside.Video as LocalVideo)?.Sheet ??= InterludeScreen.Show;
        (Outside.Purchases as LocalPurchases)?.Sheet ??= PurchaseSheet.Show;
        (Outside.Rating as LocalRatingPrompt)?.Sheet ??= RatingSheet.Show;
        (Outside.Links as LocalLinks)?.Sheet ??= LinkSheet.Show;
        if (Outside.Feedback is LocalFeedback feedback)
            feedback.Sheet ??= texts => FeedbackSheet.Show(feedback, texts);
        if (Outside.Social is LocalSocialNetwork social)
        {
            social.LoginSheet ??= SocialSheets.ShowLogin;
            social.InviteSheet ??= SocialSheets.ShowInvite;
        }
    }

    extension(Sheet sheet)
    {
        public Sheet Present(string name)
        {
            sheet.AsDialog().Named(name).With(new EscapeCatcher(sheet.Close.OnPointerClick));
            sheet.Canvas.Order = CanvasOrder.ServiceSheets;
            Stage.Spawn(sheet).SurvivesLoads = true;
            Question.AskedBy(sheet);
            sheet.Paper.LocalScale = Vector3.Zero;
            sheet.Paper.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
            return sheet;
        }

        /// <summary>Makes a button end the sheet with an answer.</summary>
        public Sheet EndsWith(Element button, Action answer)
        {
            button.Clicked += () =>
            {
                SoundController.Instance.PlaySFX(SFXType.click);
                sheet.Inactive().Destroy();
                answer();
            };
            return sheet;
        }
    }
}
