namespace Halvyn.Framework.Error;

/// <summary>The report pop-up's behaviour. Its template supplies whichever of the elements it has.</summary>
public sealed class ErrorPopup(Button? sendMailButton, Label? sendMailText, Label? popupTitle, Label? popupCaption)
    : Component
{
    private Action? _onSendEmailCallback;

    /// <summary>Without texts the template's own stay, and the button works all the same.</summary>
    public void ShowError(ErrorString? errorString, Action? onSendEmailCallback)
    {
        _onSendEmailCallback = onSendEmailCallback;
        if (errorString is null)
            return;

        popupTitle?.Text = errorString.popupTitle;
        popupCaption?.Text = errorString.popupCaption;
        sendMailText?.Text = errorString.buttonEmailText;
    }

    protected override void OnWake() => sendMailButton?.Clicked += () => _onSendEmailCallback?.Invoke();
}
