/// <summary>The older cloud save's companion. It has no fields and does nothing; a test scene may carry it beside the login.</summary>
public sealed class BackendSave : Component;
