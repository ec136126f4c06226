namespace Varnholt.Scenes;

/// <summary>
/// The older backend login and cloud save. Its registry has the customer save's file name, so it lives here only,
/// on a scratch store where no customer is ever saved.
/// </summary>
static class BackendTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var login = TestPage.Action("Login", "Login", Theme.Navigate);
        var upload = TestPage.Action("Upload", "UploadSave", Theme.Buy);
        var download = TestPage.Action("Download", "DownloadSave", Theme.Video);
        var figures = TestPage.Figures(
            TestPage.Figure("LoginId", out var id),
            TestPage.Figure("Answer", out var answer)
        );
        var sheet = TestPage.Sheet(scene, figures, TestPage.Tail("Log"), TestPage.Actions(login, upload, download));
        var backend = sheet.Attach(new BackendLogin());
        sheet.Attach(new BackendSave());
        id.Text = BackendLogin.TestLoginId;
        void Show(string call, bool success) => answer.Text = $"{call} {success}";
        login.Clicked += () => backend.Login(success => Show("Login", success));
        upload.Clicked += () => backend.UploadSave(success => Show("Upload", success));
        download.Clicked += () => backend.DownloadSave(success => Show("Download", success));
        yield return sheet;
    }
}
