namespace Varnholt;

/// <summary>The two looks of a switch or a choice, of which one shows.</summary>
public sealed record TwoLooks(SceneObject On, SceneObject Off)
{
    public void Show(bool isOn) => (On.Active, Off.Active) = (isOn, !isOn);
}
