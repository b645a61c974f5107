namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>A part of the editor's screen. It is made once, and after that only shown and hidden.</summary>
public abstract class EditorPanel : Component
{
    private LevelEditorPrefab? _root;

    protected LevelEditorPrefab levelEditor =>
        _root ?? throw new InvalidOperationException($"{Node} belongs to no editor yet.");

    protected EditorStatus Status => levelEditor.Status;

    public virtual void Init(LevelEditorPrefab root) => _root = root;
}
