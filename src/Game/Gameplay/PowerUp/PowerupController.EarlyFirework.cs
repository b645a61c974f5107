using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.PowerUp.Controller;

public sealed partial class PowerupController
{
    private const float EarlyFireworkDelay = 0.4f;

    private PowerUpModel Firework => _powerUpModels[PowerUpType.FIREWORK];

    public void OnPreLoadAction(string levelId) => CheckEarlyFirework(levelId);

    /// <summary>Shows on the firework button whether this level's free one is still to come.</summary>
    public void CheckEarlyFirework(string levelId) =>
        Bar.FireWork.ChangeFireworkIcon(isSpecial: Global.Buff.IsEarlyRocketReady(levelId));

    /// <summary>Launches the early-rocket buff's free firework, holding all input until it lands.</summary>
    public void StartEarlyFirework()
    {
        if (!Global.Buff.IsEarlyRocketActive)
            return;

        Header.Instance.BlockBackButton(true);
        Global.UI_Input.DeactivateInput();
        Firework.SetUseCost(false);
        QDX.Scheduler.WaitForSeconds(EarlyFireworkDelay, LaunchEarlyFirework);
    }

    private void LaunchEarlyFirework()
    {
        if (!_isEnable)
        {
            GiveUp();
            return;
        }

        Bar.FireWork.SpawnVFX(true);
        Bar.FireworkUseAnim();
        StartPowerUp(Firework);
    }

    private void EndEarlyFirework()
    {
        if (Firework.UseCost)
            return;

        Firework.SetUseCost(true);
        Bar.FireWork.ChangeFireworkIcon(isSpecial: false);

        // If the firework finished the board, input stays off until the result is shown.
        if (_isEnable)
            Global.UI_Input.ActivateInput();
    }
}
