using Halvyn.Framework.Core;

namespace Halvyn.Framework.CloudSave;

/// <summary>Holds steps back until cloud save is free.</summary>
internal sealed class ReadyGate(Func<CloudSaveState> state)
{
    private int _waiting;

    public bool IsWaiting => _waiting > 0;

    /// <summary>Runs the step on a later frame, and only while the state is ready.</summary>
    public void CallWhenReady(Action step)
    {
        _waiting++;
        Await(step);
    }

    private bool IsReady() => state() == CloudSaveState.Ready;

    private void Await(Action step) =>
        GeneralCoroutine.WaitUntilReady(
            IsReady,
            () =>
            {
                // Another step may have taken the turn in the frame between.
                if (!IsReady())
                {
                    Await(step);
                    return;
                }

                _waiting--;
                step();
            }
        );
}
