namespace Varnholt;

/// <summary>One of the languages or graphics levels on offer.</summary>
public sealed record SettingChoice(Button Button, TwoLooks Looks, Label langNameOn, Label langNameOff);
