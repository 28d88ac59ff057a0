using Norrix.VirtualDevice.Basics;

namespace Norrix.VirtualDevice;

public sealed partial class VirtualPhone
{
    /// <summary>Everything that the phone and the outside world offer, a line for each.</summary>
    private void InstallStandIns()
    {
        Add(new Network(this));
        Add(new CrashReporter(this));
        Add(new NativeUtility(this));
    }
}
