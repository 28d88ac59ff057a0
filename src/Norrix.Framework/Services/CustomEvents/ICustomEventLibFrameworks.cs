namespace Norrix.Framework.Services.CustomEvents;

/// <summary>The services that are told when a rule has passed.</summary>
public interface ICustomEventLibFrameworks
{
    bool AreFrameworksReady { get; }

    bool SendEvent(string eventName);
}
