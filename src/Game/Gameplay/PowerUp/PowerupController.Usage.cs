using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.PowerUp.Controller;

public sealed partial class PowerupController
{
    private const float ShuffleQuietPeriod = 1;

    private readonly List<string> _shuffleStrings = [];
    private bool _isShuffleBusy;

    /// <summary>Asks for the question to be shared. The argument is to be called once it has been.</summary>
    public event Action<Action>? OnUseAskFriend;

    /// <summary>Raised with the power-up, the answers it was used on, and what is about to pay for it.</summary>
    public event Action<PowerUpType, List<string>, CurrencyType>? OnPowerUpUsageEvent;

    /// <summary>Raised with the answer that was asked about.</summary>
    public event Action<string>? OnAskFriendUsageEvent;

    public void UseAskFriend() => OnUseAskFriend?.Invoke(ReportAskFriend);

    private void ReportAskFriend()
    {
        if (_boardModel.FocusedWord is { } word)
            OnAskFriendUsageEvent?.Invoke(word.Answer);
    }

    private void ReportHint(PowerUpModel model)
    {
        if (_boardModel.FocusedWord is { } word)
            OnPowerUpUsageEvent?.Invoke(PowerUpType.LUV, [word.Answer], PayingCurrency(model));
    }

    private void ReportFirework(PowerUpModel model) =>
        OnPowerUpUsageEvent?.Invoke(PowerUpType.FIREWORK, [], PayingCurrency(model));

    /// <summary>Shuffles come in bursts, so those that closely follow a report wait for the next one.</summary>
    private void ReportShuffle()
    {
        if (_boardModel.FocusedWord is not { } word)
            return;

        _shuffleStrings.Add(word.Answer);
        if (_isShuffleBusy)
            return;

        OnPowerUpUsageEvent?.Invoke(PowerUpType.SHUFFLE, [.. _shuffleStrings], CurrencyType.Gold);
        _shuffleStrings.Clear();
        _isShuffleBusy = true;
        QDX.Scheduler.WaitForSeconds(ShuffleQuietPeriod, () => _isShuffleBusy = false);
    }
}
