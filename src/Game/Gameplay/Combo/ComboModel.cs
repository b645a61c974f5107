using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Config.Model;

namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>The streak of words solved without a wrong answer, and what each of its steps pays and says.</summary>
public sealed class ComboModel : BaseUIModel
{
    private readonly List<ComboData> _comboDatas = [];
    private int[] _comboLimits = [];
    private int _comboCounter;

    public sealed record ComboData(string Caption, string Trigger, int Gold)
    {
        public static readonly ComboData None = new("", "", 0);
    }

    /// <summary>The step that was paid and shown last.</summary>
    public ComboData CurrentCombo { get; private set; } = ComboData.None;

    public void Init(RewardConfig config)
    {
        ResetCombo();
        SetComboData(config);
    }

    public void ResetCombo() => _comboCounter = 0;

    public void SetComboData(RewardConfig config)
    {
        _comboLimits = config.ComboLimits;
        _comboDatas.Clear();
        foreach (var (i, gold) in config.WordCompleteGolds.Index())
            _comboDatas.Add(new ComboData(config.WordCompleteWord[i], config.WordCompleteTrigger[i], gold));

        CurrentCombo = StepAt(GetComboConditionIdx());
    }

    /// <summary>A word is paid by the streak that came before it.</summary>
    public void UpdateCombo(bool isTrue)
    {
        if (_comboDatas.Count == 0)
            return;

        CurrentCombo = StepAt(isTrue ? GetComboConditionIdx() : 0);
        _comboCounter = isTrue ? _comboCounter + 1 : 0;
    }

    /// <summary>The step that the next word would be paid by.</summary>
    public int GetComboConditionIdx() =>
        Math.Max(0, Array.FindIndex(_comboLimits, limit => limit < 0 || limit > _comboCounter));

    /// <summary>The last step is kept for cheering a finished level.</summary>
    public void SetComboComplete()
    {
        ResetCombo();
        CurrentCombo = StepAt(_comboDatas.Count - 1);
    }

    private ComboData StepAt(int index) => _comboDatas.ElementAtOrDefault(index) ?? ComboData.None;
}
