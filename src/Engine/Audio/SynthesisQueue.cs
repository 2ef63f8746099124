using System.Collections.Concurrent;

namespace Vantoro.Engine.Audio;

/// <summary>How soon a sound is wanted.</summary>
internal enum Urgency
{
    /// <summary>Something is waiting to hear it.</summary>
    Now,

    /// <summary>The place may play it any moment.</summary>
    Soon,

    /// <summary>It may be played some time.</summary>
    Someday,
}

/// <summary>
/// Synthesises sounds on two low-priority threads of its own, so that the game thread and the device never wait on it.
/// A sound that something is waiting to hear goes ahead of those only being made ready.
/// </summary>
internal static class SynthesisQueue
{
    private const int Workers = 2;

    private static readonly ConcurrentQueue<Job>[] Queues = [new(), new(), new()];
    private static readonly SemaphoreSlim Waiting = new(0);
    private static int _unfinished;

    static SynthesisQueue()
    {
        for (var i = 0; i < Workers; i++)
            new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Synthesis" }.Start();
    }

    /// <summary>One piece of synthesis, which runs once however many times it is queued.</summary>
    public sealed class Job(Func<short[]> synthesise)
    {
        private readonly TaskCompletionSource<short[]> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _taken;

        public Task<short[]> Samples => _done.Task;

        /// <summary>Queues the job again at a greater urgency, if it has not begun.</summary>
        public void Hurry(Urgency urgency)
        {
            if (Volatile.Read(ref _taken) == 0 && !_done.Task.IsCompleted)
                Enqueue(this, urgency);
        }

        internal void Run()
        {
            if (Interlocked.Exchange(ref _taken, 1) != 0)
                return;
            try
            {
                _done.SetResult(synthesise());
            }
            catch (Exception fault)
            {
                _done.SetException(fault);
            }
            finally
            {
                Interlocked.Decrement(ref _unfinished);
            }
        }
    }

    /// <summary>Whether every job queued so far is done.</summary>
    public static bool Idle => Volatile.Read(ref _unfinished) == 0;

    public static Job Enqueue(Func<short[]> synthesise, Urgency urgency)
    {
        Interlocked.Increment(ref _unfinished);
        var job = new Job(synthesise);
        Enqueue(job, urgency);
        return job;
    }

    private static void Enqueue(Job job, Urgency urgency)
    {
        Queues[(int)urgency].Enqueue(job);
        Waiting.Release();
    }

    private static void Work()
    {
        while (true)
        {
            Waiting.Wait();
            foreach (var queue in Queues)
            {
                if (queue.TryDequeue(out var job))
                {
                    job.Run();
                    break;
                }
            }
        }
    }
}
