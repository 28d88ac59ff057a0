using System.Diagnostics.CodeAnalysis;

namespace Norrix.Framework.Core.Threading;

/// <summary>Helps with tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Hands the task's failure or cancellation to the handler; without one it is dropped.</summary>
    [return: NotNullIfNotNull(nameof(task))]
    public static Task? FireAndForget(this Task? task, Action<Exception>? exceptionHandler = null)
    {
        if (task is not null) _ = Observe(task, exceptionHandler);
        return task;
    }

    public static bool IsStatusSuccess(this Task? task) => task is { IsCompletedSuccessfully: true };

    private static async Task Observe(Task task, Action<Exception>? exceptionHandler)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            exceptionHandler?.Invoke(exception);
        }
    }
}
