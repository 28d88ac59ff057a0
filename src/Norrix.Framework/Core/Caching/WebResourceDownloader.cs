/*
 * Starts a request when constructed, and turns its answer into content when a waiting routine asks
 * IsOver. Disposing cancels the request, then drops the content.
 */
using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.Caching;

/// <summary>A download under way. It finishes only while a routine waits for it.</summary>
public sealed class WebResourceDownloader : WebResourceLoader
{
    private readonly CancellationTokenSource m_Cancellation = new();
    private readonly Task<WebAnswer> m_Request;

    public WebResourceDownloader(string url) => m_Request = Launch.Current.Service<INetwork>().GetAsync(url, m_Cancellation.Token);

    public event Action? OnFinish;

    public override void Dispose()
    {
        m_Cancellation.Cancel();
        base.Dispose();
    }

    protected override bool IsOver(StageTime time)
    {
        if (Finished || !m_Request.IsCompleted) return Finished;

        // Status is tested first because Result throws for a failed task. A failure finishes with
        // null content and still raises OnFinish.
        Finish(m_Request.IsStatusSuccess() && m_Request.Result.IsSuccess ? m_Request.Result.Body : null);
        OnFinish?.Invoke();
        return true;
    }
}
