namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Keeps objects from the player until their lesson.</summary>
public sealed class ShowFeatureTutorialController : ObjectFeatureTutorialController<Node>
{
    public void ShowObject(string id, bool value) => GetObject(id)?.SetActive(value);
}
