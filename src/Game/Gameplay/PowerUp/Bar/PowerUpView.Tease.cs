using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.PowerUp.View;

// A player who is idle, or keeps answering wrongly, is nudged towards the hint or the firework.
public sealed partial class PowerUpView
{
    private const float IdleBeforeTease = 30;
    private const float TeaseRest = 5;
    private const float WrongTeaseRest = 1;

    /// <summary>The wrong answers that pass before one brings a tease.</summary>
    private const int _wrongLimit = 2;

    private Routine? _teaseRoutine;
    private bool _isEnable;
    private bool _isGamePaused;
    private bool _teaseByWrong;
    private int _wrongCounter;
    private int _prevRand = -1;

    /// <summary>Starts the idle count unless it is running, or drops it.</summary>
    public void SetTease(bool canTease)
    {
        _isEnable = canTease;
        if (!canTease || !Node.IsActiveInTree)
            _teaseRoutine?.Stop();
        else if (_teaseRoutine is not { IsRunning: true })
            _teaseRoutine = StartRoutine(CountIdleTime());
    }

    public void SetWrongState()
    {
        if (_teaseByWrong)
            return;
        if (_wrongCounter < _wrongLimit)
        {
            _wrongCounter++;
            return;
        }

        SetTease(false);
        (_teaseByWrong, _wrongCounter) = (true, 0);
        TeaseOneButton();
        QDX.Scheduler.WaitForSeconds(WrongTeaseRest, EndWrongTease);
    }

    private void EndWrongTease()
    {
        _teaseByWrong = false;
        SetTease(true);
    }

    private void OnGamePaused(bool isPaused)
    {
        _isGamePaused = isPaused;
        SetTease(!isPaused);
    }

    private IEnumerable<Wait> CountIdleTime()
    {
        if (Global.Tutorial.IsGameplayTutorial)
            yield break;

        for (var idle = 0f; idle < IdleBeforeTease; idle += _isGamePaused ? 0 : Clock.Delta)
            yield return Wait.Frame;

        if (!_isEnable)
            yield break;

        TeaseOneButton();
        RestTease();
    }

    private void RestTease()
    {
        SetTease(false);
        QDX.Scheduler.WaitForSeconds(TeaseRest, () => SetTease(true));
    }

    /// <summary>A draw that repeats the last one moves up, so the hint is never teased twice running.</summary>
    private void TeaseOneButton()
    {
        var draw = Rng.Range(0, 2);
        _prevRand = draw == _prevRand ? draw + 1 : draw;
        if (_prevRand == 0)
            Hint.PlayAnimator("hint_teasing");
        else
            FireWork.PlayAnimator("fireworks_teasing");
        UIStaticFunction.PlaySfx(Constants.INGAME_POWERUP_NOTIF_SFX);
    }
}
