/*
 * Runs the double-coin period and its badge. The saved Record holds the start time and the
 * permanent flag, and CheckDoubleCoin rebuilds the model and the _buffStatus entry from it.
 * SetNewDoubleCoin writes the record and then renews both, and the badge's timer does the same
 * when it ends. The badge can be shown only after Init.
 */
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Buff.View;
using Halvyn.Framework.Time;

namespace Halvyn.Casual.KWX.Buff.Controller;

public sealed partial class BuffController
{
    private DoubleCoinBuffModel _doubleCoinModel = new();
    private DoubleCoinBuffView? _doubleCoinNotifView;

    /// <summary>Ends a double-coin period whose time has passed.</summary>
    public void UpdateBuffData() => CheckDoubleCoin();

    /// <summary>Starts a period. It runs on the device's clock, also while the game is closed.</summary>
    public void SetNewDoubleCoin(bool isPermanent)
    {
        if (!IsBuffEnable(BuffEnum.DOUBLE_COIN))
            return;

        if (isPermanent)
            Record.MarkDoubleTimePermanent();
        // Must be written before RenewBadge, which works out the new period from the record.
        Record.StartNewDoubleTime(TimeUtil.GetCurrentDeviceTime());
        RenewBadge();
        _doubleCoinNotifView?.Activate();
    }

    /// <summary>The seconds left of the latest period; negative once it is over.</summary>
    public double GetTimeRemaining()
    {
        var elapsedMilliseconds = TimeUtil.GetCurrentDeviceTime() - Record.DoubleCoinStartTime;
        // With a limit of 600 s and 90,500 ms elapsed, 509.5 s are left. The cast keeps the
        // fraction that whole-number division would drop.
        return _doubleCoinModel.LimitTime - (double)elapsedMilliseconds / TimeSpan.MillisecondsPerSecond;
    }

    public void ShowDoubleCoinNotif(IElement showParent)
    {
        if (!_isInitialized || !IsBuffEnable(BuffEnum.DOUBLE_COIN))
            return;

        Record.SetDoubleTimeStatus(_doubleCoinModel.IsActive);
        // Created on first use and then kept, so a different parent in a later call has no effect.
        _doubleCoinNotifView ??= CreateBadge(showParent);
        _doubleCoinNotifView.Init(_doubleCoinModel);
        _doubleCoinNotifView.Activate();
    }

    public void HideDoubleCoinNotif()
    {
        if (!_isInitialized)
            return;

        Record.SetDoubleTimeStatus(_doubleCoinModel.IsActive);
        _doubleCoinNotifView?.Deactivate();
    }

    private DoubleCoinBuffView CreateBadge(IElement parent)
    {
        var badge = PrefabFactory.GetRequiredClone<DoubleCoinBuffView>(
            PrefabFolders.Gameplay,
            DoubleCoinBuffView.TemplateName,
            parent
        );
        badge.SetTimerCallback(onTimerEnd: RenewBadge);
        return badge;
    }

    private void RenewBadge()
    {
        CheckDoubleCoin();
        // CheckDoubleCoin replaces the model object, so the badge needs the new one or it would go
        // on showing the old period.
        _doubleCoinNotifView?.Init(_doubleCoinModel);
    }

    private void CheckDoubleCoin()
    {
        // Starts from a new model, so nothing of a finished period carries over.
        _doubleCoinModel = new DoubleCoinBuffModel();
        _doubleCoinModel.Init();
        if (IsBuffEnable(BuffEnum.DOUBLE_COIN) && Record.IsCoinDoubled)
            RestorePeriod();
        _buffStatus[BuffEnum.DOUBLE_COIN] = _doubleCoinModel.IsActive;
    }

    private void RestorePeriod()
    {
        // Tested before the time, because a permanent buff must outlast the limit counted from its
        // start. Otherwise exactly zero seconds left already counts as over.
        if (Record.IsCoinDoublePermanent)
        {
            _doubleCoinModel.SetActive(true);
            _doubleCoinModel.MarkPermanent();
        }
        else if (GetTimeRemaining() is > 0 and var remaining)
        {
            _doubleCoinModel.SetActive(true);
            _doubleCoinModel.SetTimeRemain(remaining);
        }
    }
}
