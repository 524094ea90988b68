namespace Hearthmarch.Engine.Time;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Begin();
    }

    public void Step()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Step();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
