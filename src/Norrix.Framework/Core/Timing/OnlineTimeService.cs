using System.Text;
using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.Timing;

/// <summary>A web service that tells the time.</summary>
public abstract class OnlineTimeService
{
    public DateTime NowUtc { get; protected set; }

    /// <summary>Whether the last download succeeded.</summary>
    public bool IsAvailable { get; private set; }

    public string? RetrievingError { get; private set; }
    public bool HadRetrievingError => !string.IsNullOrEmpty(RetrievingError);
    public abstract string Url { get; }

    /// <summary>Never fails: what went wrong is left in <see cref="RetrievingError"/>.</summary>
    public async Task DownloadAsync()
    {
        IsAvailable = false;
        try
        {
            var answer = await Launch.Current.Service<INetwork>().GetAsync(Url);
            RetrievingError = answer.IsSuccess ? "" : answer.Status.ToString();
            if (!answer.IsSuccess) return;

            ParseResponse(Encoding.UTF8.GetString(answer.Body));
            IsAvailable = true;
        }
        catch (Exception exception)
        {
            RetrievingError = exception.ToString();
        }
    }

    /// <summary>Sets <see cref="NowUtc"/>, or throws.</summary>
    protected abstract void ParseResponse(string response);
}
