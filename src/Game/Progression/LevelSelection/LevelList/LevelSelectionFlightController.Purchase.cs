/*
 * Checks the gem balance, asks for confirmation, then checks again, spends the price and unlocks
 * the area in both the unlock record and the selected model.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.PopUp.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

// Opening a single area for gems. No screen offers it at present: areas open by the unlock rules.
public sealed partial class LevelSelectionFlightController
{
    public void PopUpRequirement(LevelSelectionFlightModel selection)
    {
        if (Global.Currency.GetCurrency(CurrencyType.Gem) < selection.SelectedArea.Requirement)
        {
            Header.Instance.ShowInsufficientGemPopup();
            return;
        }

        Header.Instance.ShowChoicePopup(
            "unlock_area",
            "unlock_area",
            [ButtonData.Plain(), ButtonData.Plain(() => UnlockAreaRequest(selection))],
            descriptionDatas: new Dictionary<string, string> { ["price"] = $"{selection.SelectedArea.Requirement}" }
        );
    }

    private void UnlockAreaRequest(LevelSelectionFlightModel selection)
    {
        // The balance is read again because it may have changed while the pop-up was open. A
        // balance equal to the price is enough: with a price of 50, 50 gems pass and 49 end in the
        // failure pop-up.
        var price = selection.SelectedArea.Requirement;
        if (Global.Currency.GetCurrency(CurrencyType.Gem) < price)
        {
            UnlockAreFailed();
            return;
        }
        Global.Currency.SpendCurrency(CurrencyType.Gem, price, CurrencySpendPurpose.UnlockArea);
        Global.Currency.RefreshCachedCurrency(CurrencyType.Gem);
        UnlockAreaSuccess(selection);
    }

    private void UnlockAreaSuccess(LevelSelectionFlightModel selection)
    {
        Global.LevelUnlock.UnlockArea(selection.SelectedMap.MapID, selection.SelectedArea.AreaID);
        selection.SelectedArea.UnlockArea();
        // The model was changed in place, so the view must be told to redraw: its button takes
        // IsUnlocked into account in Invalidate.
        _view?.Refresh();
    }

    private static void UnlockAreFailed() => Header.Instance.ShowGenericPopup("oops", "unlock_area_failed", null);
}
