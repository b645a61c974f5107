/*
 * Keys of the template catalogue; a new value also needs an entry in
 * LevelEditorPrefabConfig.Standard, or its lookup gives null.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

public enum PrefabType
{
    LevelEditor = 0,
    LevelCreate = 1,
    LevelEditorMenu = 2,
    LevelSaveLoad = 3,
    GridLetter = 4,
    GridWord = 5,
    GridBlock = 6,
    GridContainer = 7,
    GridEditor = 8,
    WordCount = 9,
    WordEdit = 10,
    WordFinder = 11,
    BlockEdit = 12,
    LetterDistribution = 13,
    GridBonus = 14,
    TileBonusEdit = 15,
}
