using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;

namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>Offers one generated level a day once the first map is complete, and pays for it.</summary>
public sealed class DailyLevelController : GlobalController<DailyLevelController>
{
    private readonly DailyLevelModel _dailyMissionModel = new();
    private readonly DailyLevelResultModel _result = new();
    private DailyLevelGameplayCompleteView? _completeView;
    private IElement? _completeResultParent;

    public bool DailyIsActive => Global.UserProgress.Player.IsDailyUnlocked;

    public bool CanStartDaily =>
        DailyIsActive && !_dailyMissionModel.IsComplete && !_dailyMissionModel.IsNeedGenerate();

    public void Init() => GameplayController.OnDailyLevelViewCompleted += DailyGameplayComplete;

    /// <summary>Resumes the daily level, or replaces it if it is a day old.</summary>
    public void CheckMission() => _dailyMissionModel.Init();

    public LevelDataModel? GetLevelData() => _dailyMissionModel.DailyLevelData;

    public DailyLevelModel GetDailyLevelData() => _dailyMissionModel;

    public void SetCompleteResultParent(IElement parent) => _completeResultParent ??= parent;

    public void MarkDailyComplete()
    {
        _dailyMissionModel.SetDailyComplete();
        Global.Currency.AddCurrency(CurrencyType.Gold, _result.Gold, CurrencySource.DailyLevel);
    }

    private void DailyGameplayComplete()
    {
        _completeView ??= PrefabFactory.GetRequiredClone<DailyLevelGameplayCompleteView>(
            PrefabFolders.Gameplay,
            DailyLevelGameplayCompleteView.TemplateName,
            _completeResultParent
        );

        // Shown first: binding starts the routine that brings the home button, and a hidden view runs none.
        _completeView.Activate();
        _completeView.Init(_result);
    }
}
