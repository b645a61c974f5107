/*
 * Checks how the trigger queue orders, holds back and releases named callbacks. A trigger waits
 * while a raised lock flag is in its mask, and a flag stays raised until each of its holders has
 * let go. Callbacks run synchronously inside Unlock, Add, Execute or at the end of HandOver, so
 * the tests can assert straight after the call. Most triggers append their name to one shared
 * string, which therefore shows both what ran and in which order.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Game.Tests;

public sealed class TriggerQueueTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the queue and the text below
    /// start out empty every time.
    /// </summary>
    private readonly TriggerQueueController _queue = new();
    private string _ran = "";

    [Fact]
    public void RunsByPriorityThenByAgeAndIgnoresAWaitingName()
    {
        _queue.Lock(TriggerLock.OnInitialize);
        // Locking twice without a holder counts as one hold, because the single Unlock below
        // releases everything.
        _queue.Lock(TriggerLock.OnInitialize);
        Add("A", TriggerPriority.High);
        Add("B", TriggerPriority.Medium);
        Add("C", TriggerPriority.High);
        Add("D", TriggerPriority.VeryHigh);
        Add("E", TriggerPriority.VeryLow);
        // B is already waiting, so this call is ignored and does not raise its priority: B still
        // runs after A and C.
        Add("B", TriggerPriority.VeryHigh);
        Assert.Empty(_ran);

        _queue.Unlock(TriggerLock.OnInitialize);
        // B has run and left the queue, so its name is free again; with nothing locked it runs at
        // once and adds the last letter of DACBEB.
        Add("B", TriggerPriority.Low);

        Assert.Equal("DACBEB", _ran);
    }

    /// <summary>One service's answer must not release a wait that another service still holds.</summary>
    [Fact]
    public void ASharedFlagStaysRaisedUntilEachOfItsHoldersLetsGo()
    {
        var advert = new object();
        _queue.Lock(TriggerLock.OnSDK);
        // A lock with a holder object is kept apart from the one without, so the flag has two
        // holders here.
        _queue.Lock(TriggerLock.OnSDK, advert);
        Add("A", TriggerPriority.High, TriggerLock.OnSDK);

        _queue.Unlock(TriggerLock.OnSDK, advert);
        Assert.Empty(_ran);
        _queue.Unlock(TriggerLock.OnSDK);
        Assert.Equal("A", _ran);
    }

    [Fact]
    public void ACallbackThatLocksHoldsBackOnlyTriggersWithThatFlag()
    {
        var states = new List<TriggerLock>();
        _queue.OnTriggerLockChanged += states.Add;
        _queue.Lock(TriggerLock.OnSDK);
        // The popup trigger runs first and raises OnPopup in the middle of the run. A has the mask
        // All and must now wait, while B, of lower priority, heeds only OnSDK and still runs.
        _queue.Add("popup", () => _queue.Lock(TriggerLock.OnPopup), TriggerPriority.VeryHigh, TriggerLock.All);
        Add("A", TriggerPriority.High);
        Add("B", TriggerPriority.Low, TriggerLock.OnSDK);

        _queue.Unlock(TriggerLock.OnSDK);
        Assert.Equal("B", _ran);

        _queue.Unlock(TriggerLock.OnPopup);
        Assert.Equal("BA", _ran);
        // The event reports the flags after each change, including the one made from within the
        // callback.
        Assert.Equal([TriggerLock.OnSDK, TriggerLock.None, TriggerLock.OnPopup, TriggerLock.None], states);
    }

    [Fact]
    public void NothingSlipsInWhileOnePopUpHandsOverToTheNext()
    {
        _queue.Lock(TriggerLock.OnPopup);
        Add("A", TriggerPriority.High, TriggerLock.OnPopup);

        // While the step runs, neither the unlock nor the added trigger sets anything off. The
        // queue is looked at again only when the step returns, and by then OnPopup is raised once
        // more: B with the mask None passes, A does not.
        _queue.HandOver(() =>
        {
            _queue.Unlock(TriggerLock.OnPopup);
            _queue.Add("B", () => _ran += "B", TriggerPriority.VeryHigh, TriggerLock.None);
            Assert.Empty(_ran);
            _queue.Lock(TriggerLock.OnPopup);
        });
        Assert.Equal("B", _ran);

        _queue.HandOver(() => _queue.Unlock(TriggerLock.OnPopup));
        Assert.Equal("BA", _ran);
    }

    /// <summary>Two pop-ups up: the first to close, or a plain unlock, must not let a queued one in over the other.</summary>
    [Fact]
    public void PopUpsAreHeldBackUntilEveryHolderHasLetGo()
    {
        object first = new(),
            second = new();
        _queue.Lock(TriggerLock.OnPopup, first);
        _queue.Lock(TriggerLock.OnPopup);
        _queue.Lock(TriggerLock.OnPopup, second);
        Add("A", TriggerPriority.High, TriggerLock.OnPopup);

        _queue.Unlock(TriggerLock.OnPopup, first);
        // A second release by the same holder must not use up a hold that belongs to someone else.
        _queue.Unlock(TriggerLock.OnPopup, first);
        _queue.Unlock(TriggerLock.OnPopup);
        Assert.Empty(_ran);
        Assert.True(_queue.IsLocked(TriggerLock.OnPopup));

        _queue.Unlock(TriggerLock.OnPopup, second);
        Assert.Equal("A", _ran);
        Assert.False(_queue.IsLocked(TriggerLock.OnPopup));
    }

    /// <summary>A step that fails after letting go must not leave what it let go of waiting for some later change.</summary>
    [Fact]
    public void AHandOverThatFailsStillRunsWhatItReleased()
    {
        var popUp = new object();
        _queue.Lock(TriggerLock.OnPopup, popUp);
        Add("A", TriggerPriority.High, TriggerLock.OnPopup);

        // The exception reaches the caller, but only after the queue has run what the step
        // released.
        Assert.Throws<InvalidOperationException>(() =>
            _queue.HandOver(() =>
            {
                _queue.Unlock(TriggerLock.OnPopup, popUp);
                throw new InvalidOperationException();
            })
        );
        Assert.Equal("A", _ran);
    }

    /// <summary>What the failed step let go of may fail too, and the step's own fault is the one to hear of.</summary>
    [Fact]
    public void AHandOverThatFailsKeepsItsFaultWhenWhatItReleasedFailsToo()
    {
        var popUp = new object();
        _queue.Lock(TriggerLock.OnPopup, popUp);
        _queue.Add("bad", () => throw new ArgumentException(), TriggerPriority.High, TriggerLock.OnPopup);
        Add("A", TriggerPriority.Low, TriggerLock.OnPopup);

        // Assert.Throws accepts only the exact type, so an ArgumentException from the bad trigger
        // in place of the step's own exception would fail here.
        Assert.Throws<InvalidOperationException>(() =>
            _queue.HandOver(() =>
            {
                _queue.Unlock(TriggerLock.OnPopup, popUp);
                throw new InvalidOperationException();
            })
        );
        Assert.False(_queue.IsOnQueue("bad"));

        // The bad trigger ended the run before A had its turn, so A needs another run.
        _queue.Execute();
        Assert.Equal("A", _ran);
    }

    [Fact]
    public void AFailingCallbackIsDroppedAndTheRestWait()
    {
        _queue.Lock(TriggerLock.OnIAP);
        _queue.Add("bad", () => throw new InvalidOperationException(), TriggerPriority.High, TriggerLock.All);
        Add("A", TriggerPriority.Low);

        // The callback runs inside Unlock, so its exception comes out there. The trigger has left
        // the queue by then, and Execute below does not meet it again.
        Assert.Throws<InvalidOperationException>(() => _queue.Unlock(TriggerLock.OnIAP));
        Assert.Empty(_ran);

        _queue.Execute();
        Assert.Equal("A", _ran);
    }

    /// <summary>
    /// With the default mask All, any raised flag holds the trigger back.
    /// </summary>
    private void Add(string name, TriggerPriority priority, TriggerLock mask = TriggerLock.All) =>
        _queue.Add(name, () => _ran += name, priority, mask);
}
