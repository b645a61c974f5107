/*
 * Holds a template for each kind of editor component and clones them on request. One catalogue is
 * shared through a static field, which Init must fill before the lookups can find anything. Each
 * lookup builds on the one before it: template, cloned node, then the component on that node. A
 * missing catalogue or entry passes through them as null, and only GetRequiredClone turns it into
 * an exception.
 */
using Halvyn.Casual.KWX.LevelEditor.Grid;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The catalogue of the editor's templates.</summary>
public sealed class LevelEditorPrefabConfig(params PrefabData[] prefabList)
{
    private static LevelEditorPrefabConfig? _instance;

    private readonly PrefabData[] _prefabList = prefabList;

    /// <summary>
    /// Every read builds a new catalogue, which has no effect on the lookups until its Init is
    /// called.
    /// </summary>
    public static LevelEditorPrefabConfig Standard =>
        new(
            PrefabData.Of<LevelEditorPrefab>(PrefabType.LevelEditor),
            PrefabData.Of<LevelCreatePrefab>(PrefabType.LevelCreate),
            PrefabData.Of<LevelEditorMenuPrefab>(PrefabType.LevelEditorMenu),
            PrefabData.Of<LevelSaveLoadPrefab>(PrefabType.LevelSaveLoad),
            PrefabData.Of<GridLetterPrefab>(PrefabType.GridLetter),
            PrefabData.Of<GridWordPrefab>(PrefabType.GridWord),
            PrefabData.Of<GridBlockPrefab>(PrefabType.GridBlock),
            PrefabData.Of<GridContainerPrefab>(PrefabType.GridContainer),
            PrefabData.Of<GridEditorPrefab>(PrefabType.GridEditor),
            PrefabData.Of<WordCountPrefab>(PrefabType.WordCount),
            PrefabData.Of<WordEditPrefab>(PrefabType.WordEdit),
            PrefabData.Of<WordFinderPrefab>(PrefabType.WordFinder),
            PrefabData.Of<BlockEditPrefab>(PrefabType.BlockEdit),
            PrefabData.Of<LetterDistributionPrefab>(PrefabType.LetterDistribution),
            PrefabData.Of<GridBonusPrefab>(PrefabType.GridBonus),
            PrefabData.Of<TileBonusEditPrefab>(PrefabType.TileBonusEdit)
        );

    /// <summary>
    /// If a type is listed twice, the first entry wins.
    /// </summary>
    public static Template? GetPrefab(PrefabType type) =>
        _instance?._prefabList.FirstOrDefault(entry => entry.prefabType == type)?.prefabObject;

    public static Node? GetClonePrefab(PrefabType type, IElement parent) => GetPrefab(type)?.Clone(parent);

    public static T? GetClonePrefab<T>(PrefabType type, IElement parent)
        where T : Component => GetClonePrefab(type, parent)?.Get<T>();

    /// <summary>
    /// For callers that can't go on without the component; the message names the missing type.
    /// </summary>
    public static T GetRequiredClone<T>(PrefabType type, IElement parent)
        where T : Component =>
        GetClonePrefab<T>(type, parent) ?? throw new InvalidOperationException($"The editor has no {type} template.");

    /// <summary>Makes this the catalogue in use, unless there is one already.</summary>
    public void Init() => _instance ??= this;
}
