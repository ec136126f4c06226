global using Halvarsen;
global using Storage;
global using Store;
global using Varnholt.QuestNS;
global using Varnholt.Services;
global using Login = BackendClient.Login;
global using RemoteSave = BackendClient.RemoteSave;
