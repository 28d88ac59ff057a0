using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gridlore.Desktop;

/// <summary>The resizable window that shows the virtual screen, letterboxed, at the display's real pixels.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestSide = 240;

    private readonly Vector2 m_ScreenSize;
    private readonly SDL_Window* m_Window;
    private readonly SDL_Renderer* m_Renderer;
    private readonly SDL_Cursor* m_Hand;
    private SDL_Texture* m_Texture;
    private FrameBuffer? m_Frame;

    /// <exception cref="LaunchException">There is no display.</exception>
    public Window(AppIdentity app, Vector2 screenSize)
    {
        m_ScreenSize = screenSize;

        // Without it, a desktop groups the window, and finds its icon, under the name of the runtime that runs it.
        SDL_SetAppMetadata(app.ProductName, app.Version, app.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back to a driver that shows nothing. Wayland's library complains when it is tried outside a session.
        var drivers = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")) ? "x11" : "x11,wayland";
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");

        var size = OpeningSize();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        m_Window = SDL_CreateWindow(app.ProductName, (int)size.X, (int)size.Y, Flags);
        m_Renderer = m_Window is null ? null : SDL_CreateRenderer(m_Window, (byte*)null);
        if (m_Renderer is null) throw new LaunchException($"Cannot open a window ({SDL_GetError()}).");

        m_Hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(m_Window, SmallestSide, SmallestSide);
    }

    /// <summary>Whether the window has lost its picture, or changed size, since it last showed one.</summary>
    public bool IsStale { get; set; } = true;

    public bool ShowsHand
    {
        set
        {
            if (field == value) return;

            field = value;
            SDL_SetCursor(value ? m_Hand : SDL_GetDefaultCursor());
        }
    }

    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return new Letterbox(m_ScreenSize, new Vector2(width, height));
        }
    }

    public void Show()
    {
        SDL_ShowWindow(m_Window);
        SDL_StartTextInput(m_Window);
    }

    public void SetIcon(SKBitmap rgba)
    {
        var surface = SDL_CreateSurfaceFrom(rgba.Width, rgba.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, rgba.GetPixels(), rgba.RowBytes);
        SDL_SetWindowIcon(m_Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The point of the virtual screen under a position of the mouse.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_Window));

    public void Present(Host host)
    {
        var box = Letterbox;
        var frame = FrameAt(box.Scale);
        host.Draw(frame);
        if (frame.Repainted.IsEmpty && !IsStale) return;

        Upload(frame.Bitmap, IsStale ? frame.Bitmap.Info.Rect : frame.Repainted);
        var place = new SDL_FRect { x = box.Corner.X, y = box.Corner.Y, w = frame.Bitmap.Width, h = frame.Bitmap.Height };
        SDL_SetRenderDrawColorFloat(m_Renderer, Palette.Overlay.R, Palette.Overlay.G, Palette.Overlay.B, 1);
        SDL_RenderClear(m_Renderer);
        SDL_RenderTexture(m_Renderer, m_Texture, null, &place);
        SDL_RenderPresent(m_Renderer);
        IsStale = false;
    }

    /// <summary>Uses a frame that shows nothing new to get a hidden page ready for the picture, once there is one.</summary>
    public void Prepare(Host host)
    {
        if (m_Frame is not null && m_Frame.Scale == Letterbox.Scale) host.PrepareHidden(m_Frame);
    }

    public void Dispose()
    {
        m_Frame?.Dispose();
        SDL_DestroyRenderer(m_Renderer);
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    private Vector2 OpeningSize()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) : m_ScreenSize / 2;
        return Vector2.Round(m_ScreenSize * new Letterbox(m_ScreenSize, room * ShareOfDisplay).Scale);
    }

    private void Upload(SKBitmap picture, SKRectI part)
    {
        var target = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        SDL_UpdateTexture(m_Texture, &target, picture.GetAddress(part.Left, part.Top), picture.RowBytes);
    }

    private FrameBuffer FrameAt(float scale)
    {
        if (m_Frame?.Scale == scale) return m_Frame;

        m_Frame?.Dispose();
        if (m_Texture is not null) SDL_DestroyTexture(m_Texture);
        m_Frame = new FrameBuffer(m_ScreenSize, scale);
        m_Texture = SDL_CreateTexture(
            m_Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
                m_Frame.Bitmap.Width, m_Frame.Bitmap.Height);
        SDL_SetTextureScaleMode(m_Texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return m_Frame;
    }
}
