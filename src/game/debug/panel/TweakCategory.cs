namespace Zyrona.Game.Debug.Panel;

/// <summary>The sections that one button of the category bar shows.</summary>
public sealed class TweakCategory(string name)
{
    private readonly List<SceneObject> behaviourUIs = [];

    public string Name => name;

    public void Add(SceneObject section) => behaviourUIs.Add(section);

    public void SetActive(bool active) => behaviourUIs.ForEach(section => section.SetActive(active));
}
