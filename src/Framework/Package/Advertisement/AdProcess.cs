namespace Halvyn.Framework.Advertisement;

/// <summary>The steps of an advert's life. The last three are raised by the package, the others by the vendor.</summary>
public enum AdProcess
{
    Requested,
    Loaded,
    FailedToLoad,
    Shown,
    Clicked,
    Rewarded,
    Closed,
    Finish,
    Success,
    Failure,
}
