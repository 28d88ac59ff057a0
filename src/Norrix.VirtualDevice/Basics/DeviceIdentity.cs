using Norrix.Platform.Basics;

namespace Norrix.VirtualDevice.Basics;

/// <summary>Random names for the device and for the installation, made when first asked for and then kept.</summary>
public sealed class DeviceIdentity(VirtualPhone phone) : StandIn(phone, "identity"), IDeviceIdentity
{
    public string UniqueId => Names.Device;
    public string InstallationToken => Names.Installation;

    private State Names => field ??= LoadAndKeep();

    private State LoadAndKeep()
    {
        var state = LoadState<State>(stored => stored is { Device.Length: > 0, Installation.Length: > 0 });
        SaveState(state);
        return state;
    }

    private sealed class State
    {
        public string Device = Guid.NewGuid().ToString("N");
        public string Installation = Guid.NewGuid().ToString("N");
    }
}
