/*
 * Fills and raises four shared views, a generic and a choice pop-up and a medium version of each.
 * Every request goes through Show, and a view is a single instance, so a new request replaces the
 * content of the one before. Callers pass either ButtonData, which reaches the model unchanged, or
 * plain actions, which ThenClose wraps so that the view is closed after they run.
 */
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.PopUp.View;

namespace Halvyn.Casual.KWX;

// The general pop-ups. Titles and descriptions are text ids, and of two buttons cancel comes first.
public sealed partial class Header
{
    private readonly PopUpGenericView _genericPopUpView;
    private readonly PopUpChoiceView _choicePopUpView;
    private readonly PopUpGenericView _confirmPopUpMediumView;
    private readonly PopUpChoiceView _choicePopUpMediumView;

    /// <summary>
    /// With closeOnConfirm false the action goes in unwrapped, and the closing that ThenClose would
    /// do is left to the caller, for instance through ClosePopUp(false).
    /// </summary>
    public void ShowGenericPopup(string title, string description, Action? confirmButton, bool closeOnConfirm = true) =>
        Show(
            _genericPopUpView,
            new(title, description, [closeOnConfirm ? ThenClose(_genericPopUpView, confirmButton) : confirmButton])
        );

    /// <summary>
    /// The buttons are not wrapped in ThenClose here, unlike in the overload that takes two
    /// actions.
    /// </summary>
    public void ShowChoicePopup(
        string title,
        string description,
        IReadOnlyList<ButtonData> buttonDatas,
        PopUpImageData[]? popupImageData = null,
        bool useCloseBtn = false,
        IReadOnlyDictionary<string, string>? descriptionDatas = null
    ) => Show(_choicePopUpView, new(title, description, buttonDatas, useCloseBtn, popupImageData, descriptionDatas));

    public void ShowChoicePopup(
        string title,
        string description,
        Action? cancelButton,
        Action? confirmButton,
        string cancelCapt = "Tidak",
        string confirmCapt = "Ya",
        PopUpImageData[]? popupImageData = null,
        bool useCloseBtn = false
    )
    {
        // A null action is allowed: the wrapped button then only closes the pop-up.
        Action?[] actions = [ThenClose(_choicePopUpView, cancelButton), ThenClose(_choicePopUpView, confirmButton)];
        Show(_choicePopUpView, new(title, description, actions, useCloseBtn, popupImageData));
        // The captions are not part of the model, so they are set on the view once Show has
        // initialised it.
        _choicePopUpView.AssignButtonCaption([confirmCapt, cancelCapt]);
    }

    public void ShowChoiceMediumPopup(
        string title,
        string description,
        IReadOnlyList<ButtonData> buttonDatas,
        PopUpImageData[]? popupImageData = null,
        bool useCloseBtn = false,
        IReadOnlyDictionary<string, string>? descriptionDatas = null
    ) =>
        Show(
            _choicePopUpMediumView,
            new(title, description, buttonDatas, useCloseBtn, popupImageData, descriptionDatas)
        );

    public void ShowConfirmMediumPopup(
        string title,
        string description,
        IReadOnlyList<ButtonData> buttonDatas,
        PopUpImageData[]? popupImageData = null,
        bool useCloseBtn = false,
        IReadOnlyDictionary<string, string>? descriptionDatas = null
    ) =>
        Show(
            _confirmPopUpMediumView,
            new(title, description, buttonDatas, useCloseBtn, popupImageData, descriptionDatas)
        );

    /// <summary>
    /// Reaches only the two standard views; the medium ones are not closed from here.
    /// </summary>
    public void ClosePopUp(bool isChoicesPopup) => (isChoicesPopup ? _choicePopUpView : _genericPopUpView).Deactivate();

    /// <summary>
    /// Choice views pass through here too, being generic views themselves. Init comes first so that
    /// the view never appears with the previous request's content.
    /// </summary>
    private static void Show(PopUpGenericView view, PopUpGenericModel model)
    {
        view.Init(model);
        view.Activate();
    }

    /// <summary>
    /// The action runs before the check, so it may raise the same view again. If confirming one
    /// question calls ShowGenericPopup for the next, the view is active when checked and stays up;
    /// otherwise it is deactivated.
    /// </summary>
    private static Action ThenClose(PopUpGenericView view, Action? action) =>
        () =>
        {
            action?.Invoke();

            // The click has hidden the view already. If it is up again, that is the next message, which must stay.
            if (!view.Node.IsActive)
                view.Deactivate();
        };
}
