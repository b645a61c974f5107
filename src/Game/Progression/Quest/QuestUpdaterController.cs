using Halvyn.Casual.KWX.Gameplay.Controllers;

namespace Halvyn.Casual.KWX.Quest.Controller;

/// <summary>Turns what happens in an event level into steps of the quests that wait for it.</summary>
public sealed class QuestUpdaterController
{
    private string[] _levelCompleteBindedIds = [];
    private string[] _levelOpenBindedIds = [];
    private string[] _wordCompleteBindedIds = [];
    private Action<string>? _updateAction;
    private Action? _updateCallback;
    private bool _isInit;

    /// <param name="updateAction">Runs for each quest that takes a step.</param>
    /// <param name="updateCallback">Runs once after them, also when there was none.</param>
    public void Init(Action<string> updateAction, Action updateCallback)
    {
        (_updateAction, _updateCallback) = (updateAction, updateCallback);
        if (_isInit)
            return;

        _isInit = true;
        GameplayController.OnQuestEventLevelOpen += OnLevelOpenQuest;
        GameplayController.OnQuestEventWordComplete += OnWordCompleteQuest;
        GameplayController.OnQuestEventLevelComplete += OnLevelCompleteQuest;
    }

    public void BindQuest(string[] levelCompleteBindedIds, string[] levelOpenBindedIds, string[] wordCompleteBindedId)
    {
        _levelCompleteBindedIds = levelCompleteBindedIds;
        _levelOpenBindedIds = levelOpenBindedIds;
        _wordCompleteBindedIds = wordCompleteBindedId;
    }

    private void OnLevelOpenQuest() => UpdateBindedQuest(_levelOpenBindedIds);

    private void OnWordCompleteQuest() => UpdateBindedQuest(_wordCompleteBindedIds);

    private void OnLevelCompleteQuest(string levelId) => UpdateBindedQuest(_levelCompleteBindedIds);

    private void UpdateBindedQuest(string[] ids)
    {
        foreach (var id in ids)
            _updateAction?.Invoke(id);
        _updateCallback?.Invoke();
    }
}
