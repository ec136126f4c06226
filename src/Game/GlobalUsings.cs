// The inherited code's namespaces. Scenes, the tests and Playtest compile this same file.
global using GamePathManager;
global using Halvarsen;
global using Storage;
global using Store;
global using Varnholt;
global using Varnholt.QuestNS;
global using Varnholt.Services;
global using VarnPath;
global using Login = BackendClient.Login;
global using RemoteSave = BackendClient.RemoteSave;
