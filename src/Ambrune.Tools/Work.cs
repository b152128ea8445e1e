using System.Runtime.ExceptionServices;
using Spectre.Console;

namespace Ambrune.Tools;

/// <summary>Long work, spread over the cores, with a progress bar when a person is watching.</summary>
public static class Work
{
    /// <param name="title">Stands beside the bar.</param>
    /// <param name="jobs">What is to be done.</param>
    /// <param name="newWorker">Called once on each thread; gives what does that thread's jobs.</param>
    /// <param name="threads">0 for one on each core.</param>
    /// <returns>The results in the order of the jobs.</returns>
    public static TResult[] Spread<TJob, TResult>(
        string title, IReadOnlyList<TJob> jobs, Func<Func<TJob, TResult>> newWorker, int threads = 0)
    {
        var results = new TResult[jobs.Count];
        var taken = -1;

        void Run(ProgressTask? bar) => Parallel.For(0, Math.Min(jobs.Count, threads > 0 ? threads : Environment.ProcessorCount), (_, loop) =>
        {
            var worker = newWorker();
            while (!loop.IsExceptional && Interlocked.Increment(ref taken) is var next && next < jobs.Count)
            {
                results[next] = worker(jobs[next]);
                bar?.Increment(1);
            }
        });

        try
        {
            if (Console.IsErrorRedirected)
                Run(null);
            else
                Terminal().Progress().AutoClear(true).Start(progress => Run(progress.AddTask(title, maxValue: jobs.Count)));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        return results;
    }

    /// <summary>The bar goes to the error stream, so that a command's output can be piped.</summary>
    private static IAnsiConsole Terminal() => AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
}
