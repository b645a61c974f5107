/*
 * Shows one bonus at a time in a docked inspector and writes its currency and amount back. Load
 * keeps a reference to the bonus and fills the controls from it; ApplyChanges goes the other way,
 * changing that same object before handing it to the editor. Until Load has run there is no bonus,
 * and refreshing, applying and deleting do nothing.
 */
using Halvyn.Casual.KWX.Currency.Model;
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Edits the currency and amount of the bonus in focus.</summary>
public sealed class TileBonusEditPrefab : EditorPanel
{
    public const float Width = 380;

    private const float ControlWidth = Width - 72;
    private const int LargestAmount = 1_000_000;

    private readonly Dropdown _currencySelect = Kit.Dropdown(width: ControlWidth).Named("Currency");
    private readonly TextField _amountInput = NumberField("Amount", ControlWidth);
    private TileBonusData? _data;

    public TileBonusEditPrefab()
    {
        SetDropDownVal();
        _amountInput.Submitted += _ => ApplyChanges();
        this.DockedUnderGrid(Anchor.BottomRight, Width)
            .Hidden()
            .With(
                Inspector(
                    Width,
                    Captioned("Currency", _currencySelect),
                    Captioned("Amount", _amountInput),
                    Kit.Gap().Flexible(),
                    Button("Apply", Palette.Leaf, ApplyChanges, ControlWidth),
                    Button("Delete", Palette.Coral, Delete, ControlWidth)
                )
            );
    }

    public static TileBonusEditPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<TileBonusEditPrefab>(PrefabType.TileBonusEdit, parent);

    public static string[] GetChoiceVals() => Enum.GetNames<CurrencyType>();

    public void SetDropDownVal() => _currencySelect.Options = GetChoiceVals();

    public void Load(TileBonusData bonus)
    {
        this.SetActive(true);
        _data = bonus;
        RefreshView();
    }

    public void RefreshView()
    {
        // The dropdown's index is cast to and from the enum, so the CurrencyType values must run
        // 0, 1, 2 and on without gaps, in the order that Enum.GetNames lists them.
        if (_data != null)
            (_currencySelect.Value, _amountInput.Text) = ((int)_data.Currency, $"{_data.Amount}");
    }

    public void ApplyChanges()
    {
        // The field takes nine characters, so 999999999 can be typed. It is refused here, before
        // either property is written, and the bonus keeps both old values.
        if (_data == null || !Status.TryRead(_amountInput, "Amount", 0, LargestAmount, out var amount))
            return;

        (_data.Currency, _data.Amount) = ((CurrencyType)_currencySelect.Value, amount);
        Status.ClearRefusal();
        levelEditor.ApplyBonusChanges(_data);
    }

    public void Delete()
    {
        if (_data != null)
            levelEditor.DeleteBonus(_data);
    }
}
