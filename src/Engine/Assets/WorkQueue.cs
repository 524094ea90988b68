/*
 * Runs jobs on background threads that the first Add starts. They sleep in Next until Add or
 * Dispose pulses the monitor of the thread list, whose lock guards both queues and isClosed. Jobs
 * themselves run outside the lock.
 */
namespace Hearthmarch.Engine.Assets;

/// <summary>A few background threads that take urgent jobs before idle ones. Only one of them takes idle jobs.</summary>
internal sealed class WorkQueue : IDisposable
{
    private readonly Queue<Action> urgent = new();
    private readonly Queue<Action> idle = new();
    private readonly List<Thread> threads = [];
    private bool isClosed;

    public void Add(Action job, bool isUrgent)
    {
        lock (threads)
        {
            (isUrgent ? urgent : idle).Enqueue(job);
            // Eight processors give four threads, and one or two still give two, so an idle job
            // cannot hold up urgent ones.
            while (threads.Count < Math.Clamp(Environment.ProcessorCount - 1, 2, 4))
            {
                var takesIdleJobs = threads.Count == 0;
                threads.Add(new Thread(() => Work(takesIdleJobs)) { IsBackground = true, Name = "Pictures" });
                threads[^1].Start();
            }

            // A single pulse might wake only a thread that refuses idle jobs, and the new job
            // would lie waiting.
            Monitor.PulseAll(threads);
        }
    }

    /// <summary>Drops the waiting jobs and lets the running ones finish.</summary>
    public void Dispose()
    {
        lock (threads)
        {
            isClosed = true;
            Monitor.PulseAll(threads);
        }

        // Joining inside the lock would deadlock, because a thread needs it to see isClosed.
        threads.ForEach(thread => thread.Join());
    }

    private void Work(bool takesIdleJobs)
    {
        while (Next(takesIdleJobs) is { } job)
        {
            job();
        }
    }

    private Action? Next(bool takesIdleJobs)
    {
        lock (threads)
        {
            while (!isClosed)
            {
                if (urgent.TryDequeue(out var job) || (takesIdleJobs && idle.TryDequeue(out job)))
                {
                    return job;
                }

                Monitor.Wait(threads);
            }

            return null;
        }
    }
}
