namespace Norrix.Platform.Basics;

/// <summary>Tells this device from all others.</summary>
public interface IDeviceIdentity
{
    string UniqueId { get; }
}
