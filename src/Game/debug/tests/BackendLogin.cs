/*
 * Logs in to the backend on start and moves a cloud save under the entity key that the login
 * yields. Waking loads the key names into the registry before the login begins. The login goes
 * through the platform account on iOS and a custom id in the default case; both end in one reply
 * handler, which then asks for the entity key. The cloud file shares the registry, which is saved
 * when the object leaves.
 */
using BackendClient;
using Newtonsoft.Json;

/// <summary>
/// The older backend login with its own cloud save. Nothing in the game creates it: it lives only in a test scene of
/// its own, because its registry file has the customer save's name and would overwrite it anywhere else.
/// </summary>
public sealed class BackendLogin : Component
{
    public const string RegistryFile = "student_save.sav";
    const int BuiltInInts = 55;
    const int BuiltInStrings = 27;

    /// <summary>The account that a desktop build logs in to unless a tester's service settings name another.</summary>
    public const string TestLoginIdSetting = "backend_test_login_id";
    public const string DefaultTestLoginId = "varnholt-test-bench";

    public List<string> intKeys = [],
        floatKeys = [],
        stringKeys = [];

    readonly SaveKeyRegistry registry = new(RegistryFile);
    Action<bool>? loginCallback;

    /// <summary>
    /// Made on first use, since a field initializer cannot refer to the instance. The key is passed
    /// as a function, so a file made before the login still sees the key that arrives later.
    /// </summary>
    CloudSaveFile CloudFile => field ??= new(registry, () => entityKey);

    public string? loginResult { get; private set; }
    public EntityKey? entityKey { get; private set; }

    /// <summary>The id that opens the test account: the setting when a tester gives one, else the built-in one.</summary>
    public static string TestLoginId =>
        ServiceSettings.Get(TestLoginIdSetting) is { Length: > 0 } id ? id : DefaultTestLoginId;

    public void Login(Action<bool>? callback)
    {
        DebugView.Log("Login(LoginCallback _loginCallback)");
        // Kept in a field because the replies arrive in other methods; a later call replaces it,
        // even with null.
        loginCallback = callback;
        if (loginResult is not null)
        {
            if (callback is not null)
            {
                Log.Error("loginResult!=null");
                callback(true);
            }
            return;
        }
        if (Outside.Backend.TitleId == "")
            Outside.Backend.TitleId = ServiceSettings.Get("backend_title_id");
        switch (Device.Platform)
        {
            // The guarded case must stand before the plain one: on iOS a call without a callback,
            // such as the one from Start, goes on to authenticate, and a call with one gets false
            // at once.
            case PlatformKind.IOS when callback is not null:
                Log.Error("Login(LoginCallback _loginCallback) twice fail");
                callback(false);
                break;
            case PlatformKind.IOS:
                Outside.PlatformAccount.Authenticate(OnPlatformUser);
                break;
            case PlatformKind.Android:
                break;
            default:
                Outside.Backend.Login(LoginKind.CustomId, TestLoginId, OnLogin);
                break;
        }
    }

    public void LoginGooglePlay() { }

    public void UploadSave(Action<bool> done) => CloudFile.Upload(done);

    public void DownloadSave(Action<bool> done) => CloudFile.Download(done);

    protected override void Wake()
    {
        // The first 55 integer names, the first 27 string names and every float name are taken: of
        // 60 integer names the last 5 are left out, while a shorter list is taken whole.
        var builtIn = JsonConvert.DeserializeObject<SaveKeyList>(Content.ReadText("data/cloud_save_keys.json"))!;
        (intKeys, floatKeys, stringKeys) = (
            [.. builtIn.intKey.Take(BuiltInInts)],
            [.. builtIn.floatKey],
            [.. builtIn.stringKey.Take(BuiltInStrings)]
        );
        registry.Load(intKeys, floatKeys, stringKeys);
    }

    protected override void Start() => Login(null);

    protected override void Leaving() => SaveKeyData();

    void OnPlatformUser(Reply<string> user)
    {
        if (!user.Ok)
        {
            DebugView.Log("Authentication failed");
            loginCallback?.Invoke(false);
            return;
        }
        DebugView.Log($"Authentication successful {user.Value}");
        Outside.Backend.Login(LoginKind.PlatformAccount, user.Value, OnLogin);
    }

    void OnLogin(Reply<string> reply)
    {
        if (!reply.Ok)
        {
            Log.Warning("Something went wrong with your first API call.  :(");
            Log.Error("Here's some debug information:");
            Log.Error($"{reply.Error}");
            loginCallback?.Invoke(false);
            return;
        }
        DebugView.Log("Congratulations, you made your first successful API call!");
        loginResult = reply.Value;
        // The waiting callback gets the outcome of this request, so a login that succeeds but
        // brings no entity key is reported as false.
        Outside.Backend.GetEntityKey(key =>
        {
            if (key.Ok)
                entityKey = key.Value;
            else
                Log.Error(key.Error.Message);
            loginCallback?.Invoke(key.Ok);
        });
    }

    void SaveKeyData() => registry.Save();
}
