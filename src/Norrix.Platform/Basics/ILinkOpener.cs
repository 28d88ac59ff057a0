namespace Norrix.Platform.Basics;

/// <summary>Opens a web address or an e-mail in whatever the device has for it.</summary>
public interface ILinkOpener
{
    /// <summary>Returns at once, with whether anything opened.</summary>
    bool Open(string url);
}
