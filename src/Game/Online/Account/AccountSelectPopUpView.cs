/*
 * Lays out the account pop-up and turns plain values into its texts: two account buttons, the time
 * of the last save and the device id. The constructor builds it hidden, and Activate shows it and
 * takes over the back key. What the buttons do is passed in, and the Set methods paint only what
 * they are given, so the owner decides when to refresh.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Core;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Account.View;

public sealed class AccountSelectPopUpView : BaseUIView
{
    /// <summary>
    /// Internal because AccountButton takes its name and status texts from the same table.
    /// </summary>
    internal const string Texts = "UI_Account_Text";

    private const string TimeTexts = "UI_Account_Time_Text";
    private const string BackKey = "account";

    private readonly AccountButton _facebookBtn;
    private readonly AccountButton _googleBtn;
    private readonly Label _lastSyncedTime = Line(TextStyles.Strong with { Size = 36 });
    private readonly Label _deviceId = Line(TextStyles.Note);

    public AccountSelectPopUpView(Action onFacebook, Action onGoogle, Action onClose)
    {
        var description = Kit.Paragraph();
        description.Localized(Texts, "description");
        // The close button runs onClose first and plays the sound after it.
        var frame = Kit.Popup(
                Kit.Text("", TextStyles.Title),
                Kit.Picture("cloud_image", 340, 272).PopsIn(0.1f),
                description,
                new Column(24).With(
                    _facebookBtn = new AccountButton("facebook", "user_icon", Palette.Sea, onFacebook).Named("Social"),
                    _googleBtn = new AccountButton("google", "play_icon", Palette.Violet, onGoogle).Named("Games")
                ),
                new Column(4).With(_lastSyncedTime, _deviceId)
            )
            .Closable(onClose + (() => UIStaticFunction.PlaySfx(Constants.UI_CLOSE_SFX)));
        frame.Title.Localized(Texts, "title");
        frame.CloseButton.Named("Close");
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    public override void Activate()
    {
        base.Activate();
        // The back key gets the view's own Deactivate and not onClose, so the owner doesn't hear
        // of a close made that way.
        RegisterBackButtonAction(ViewType.POPUP, BackKey, Deactivate);
    }

    public void SetDeviceId(string id) => _deviceId.Text = $"Device ID : {id}";

    public void SetFBAccountStatus(bool isSynced) => _facebookBtn.SetStatus(isSynced);

    public void SetGoogleAccountStatus(bool isSynced) => _googleBtn.SetStatus(isSynced);

    /// <param name="lastSaveTime">In device milliseconds; 0 for never.</param>
    public void SetSyncTime(long lastSaveTime) =>
        _lastSyncedTime.Text = string.Format(
            Global.Localization.GetLocalizedString(Texts, "last_synced_time"),
            GetLastSaved(lastSaveTime)
        );

    /// <summary>
    /// Picks the wording by age. A time of 0 or less means never saved. An age of 30,000 ms falls
    /// between one second and one minute and reads as a moment ago, while 90,000 ms goes to
    /// GetTimeDiff, as does an age under 1,000 ms.
    /// </summary>
    private static string GetLastSaved(long lastSaveTime)
    {
        if (lastSaveTime <= 0)
            return Global.Localization.GetLocalizedString(TimeTexts, "not_synchronized");

        // Both times are in device milliseconds, so the difference can be held against the
        // TimeSpan constants.
        var age = GeneralUtility.GetCurrentDeviceTime() - lastSaveTime;
        return age is >= TimeSpan.MillisecondsPerSecond and < TimeSpan.MillisecondsPerMinute
            ? Global.Localization.GetLocalizedString(TimeTexts, "moment_ago")
            : GeneralUtil.GetTimeDiff(lastSaveTime);
    }

    private static Label Line(TextStyle style) => Kit.Text("", style).SingleLine().Sized(800, 52);
}
