namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>What the four wrappers share: their two events, and that a failing caller never breaks an ad's flow.</summary>
public abstract class AdWrapper(string kind) : IAdWrapper
{
    public event Action? OnAdShown;
    public event Action? OnAdHidden;

    public abstract string? AdUnitId { get; }

    protected void RaiseShown() => Invoke(OnAdShown, nameof(OnAdShown));

    protected void RaiseHidden() => Invoke(OnAdHidden, nameof(OnAdHidden));

    protected void Invoke(Action? action, string name)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"Error invoking `{name}` of {kind} ad: {exception}");
        }
    }
}
