/*
 * Start runs a routine's first step at once; each Advance then moves all routines on and drops the
 * ended ones.
 */
namespace Skarrow.Engine.Timing;

sealed class Scheduler(App app)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Advance()
    {
        // By index, because a step may start another routine, and a foreach would throw when the
        // list grows.
        for (int i = 0; i < routines.Count; i++)
            Advance(routines[i]);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(Routine routine)
    {
        try
        {
            routine.Advance(app.Clock);
        }
        catch (Exception fault) when (app.Survives(fault))
        {
            routine.Stop();
        }
    }
}
