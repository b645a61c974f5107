namespace Halvyn.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    /// <summary>End-of-frame work may ask for more of it; an endless chain spills into the next frame.</summary>
    private const int EndOfFrameRounds = 4;

    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Step();
    }

    public void Resume()
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].StepIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        var next = 0;
        for (var round = 0; round < EndOfFrameRounds; round++)
        {
            for (var end = _routines.Count; next < end; next++)
            {
                if (_routines[next].WaitsForEndOfFrame)
                    _routines[next].Step();
            }
        }
    }
}
