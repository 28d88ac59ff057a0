using SDL;

namespace Gridlore.Desktop;

/// <summary>Opens web and mail links. The system would also run files and programs, so nothing else gets through.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" && SDL3.SDL_OpenURL(link.AbsoluteUri);
}
