namespace Norrix.Engine.Hosting;

/// <summary>Hands a link to the system's browser or mail program. Only a host with a window offers it.</summary>
public interface IUrlOpener
{
    /// <summary>Returns whether the system took the link.</summary>
    bool Open(string url);
}
