/*
 * Builds a canvas with a dark backdrop, then on start readies texts, folders and prefabs before it
 * puts the editor under itself.
 */
using Halvyn.Casual.KWX.LevelEditor.Prefab;
using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor;

/// <summary>The level editor's scene, which runs in place of the game.</summary>
[Template(SceneName)]
public sealed class LevelEditorInit : Component
{
    public const string SceneName = "LevelEditor";

    private readonly LevelEditorPrefabConfig _prefabConfig = LevelEditorPrefabConfig.Standard;

    public LevelEditorInit() => this.Having(new Canvas()).With(new Box(Palette.Navy.Darker(0.35f)).Stretched());

    protected override void OnStart()
    {
        // Panels look up their captions while they are constructed, so the texts must be ready
        // before prefabs are set up and cloned.
        Global.Localization.Init();
        LevelEditorPath.UseFoldersOf(Stage.Current.Host);
        _prefabConfig.Init();
        LevelEditorPrefabConfig.GetClonePrefab(PrefabType.LevelEditor, this);
    }
}
