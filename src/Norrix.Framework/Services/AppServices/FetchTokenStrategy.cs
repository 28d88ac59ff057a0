/*
 * Tries to get a token up to FetchAttemptCount times, pausing after each failure. Null means that
 * there was no app or that every attempt failed.
 */
namespace Norrix.Framework.Services.AppServices;

/// <summary>Asks for the installation's token once there is a network, and tries again a few times.</summary>
public static class FetchTokenStrategy
{
    public const int FetchAttemptCount = 10;

    public static TimeSpan FetchAttemptDelay { get; } = TimeSpan.FromSeconds(0.5);

    public static async Task<string?> FetchTokenIdAsync(IFirebaseAPI firebaseAPI, IDisposable? firebaseApp)
    {
        if (firebaseApp is null) return null;

        for (var attempt = 0; attempt < FetchAttemptCount; attempt++)
        {
            // Waiting for a network uses up no attempt, so this can wait without limit.
            await Pause.While(() => !Native.IsNetworkAvailable);
            var request = firebaseAPI.FetchTokenIdAsync();
            // SuppressThrowing is valid only on the non-generic Task, hence the cast. A failed or
            // cancelled request then shows in its status and leads to a retry.
            await ((Task)request).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            if (request.IsCompletedSuccessfully) return request.Result;

            await Pause.For(FetchAttemptDelay);
        }

        return null;
    }
}
