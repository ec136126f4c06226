/// <summary>A place in the mall that the guide asks the player to tap.</summary>
/// <param name="Focus">What the camera follows.</param>
/// <param name="Highlight">A glow that shows while the tap is awaited.</param>
/// <param name="ClickAreas">Any of them will do; the hand points at the first.</param>
public sealed record GuideSpot(SceneObject Focus, SceneObject Highlight, params SceneObject[] ClickAreas);
