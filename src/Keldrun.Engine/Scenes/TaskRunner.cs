/*
 * Runs each new task up to its first wait, then advances those that are due on each Resume.
 * Stopping only marks a task; it stays listed until Resume has finished its loop.
 */
namespace Keldrun.Engine;

/// <summary>Resumes the run's timed tasks, in the order they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<TimedTask> tasks = [];

    public TimedTask Start(Component owner, IEnumerable<Wait> steps)
    {
        var task = new TimedTask(owner, steps);
        tasks.Add(task);
        if (task.IsRunning)
            task.Advance();
        return task;
    }

    public void StopAll(Component owner)
    {
        foreach (var task in tasks.Where(task => task.Owner == owner))
            task.Stop();
    }

    public void Resume()
    {
        // The count is fixed first, so tasks started by a step are left for the next pass.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (tasks[i].IsRunning && tasks[i].IsDue)
                tasks[i].Advance();
        }

        tasks.RemoveAll(static task => !task.IsRunning);
    }
}
