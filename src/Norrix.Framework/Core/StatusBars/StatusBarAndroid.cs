using Norrix.Platform.Bridge;

namespace Norrix.Framework.Core.StatusBars;

/// <summary>Shows or hides the Android status bar over the game, and chooses the colour of its text.</summary>
public static class StatusBarAndroid
{
    public const int SYSTEM_UI_FLAG_HIDE_NAVIGATION = 2;
    public const int SYSTEM_UI_FLAG_FULLSCREEN = 4;
    public const int SYSTEM_UI_FLAG_IMMERSIVE_STICKY = 4096;
    public const int SYSTEM_UI_FLAG_LIGHT_STATUS_BAR = 8192;
    public const int FLAG_FORCE_NOT_FULLSCREEN = 2048;
    public const int WINDOW_FLAG_FULLSCREEN = 1024;
    public const int WINDOW_FLAG_LAYOUT_IN_SCREEN = 256;
    public const int WINDOW_FLAG_TRANSLUCENT_STATUS = 67108864;
    public const int WINDOW_INSETS_STATUS_BAR = 1;
    public const int WINDOW_INSETS_NAVIGATION_BAR = 2;
    public const int INSETS_CONTROLLER_API_VERSION = 30;

    private const int AllFlags = -1;
    private const int Transparent = 0;

    private static readonly LaunchLocal<(bool IsVisible, bool IsTextBlack)> s_Wanted = new();
    private static readonly LaunchLocal<int> s_LastVisibility = new();
    private static readonly LaunchLocal<int> s_LastFlags = new();

    public static int LastSetUiVisibilityValue { get => s_LastVisibility.Value; set => s_LastVisibility.Value = value; }
    public static int LastWindowSetFlags { get => s_LastFlags.Value; set => s_LastFlags.Value = value; }

    private static void ApplyUiState(bool isVisible, bool isTextBlack)
    {
        using var version = Native.Bridge.Class("android.os.Build$VERSION");
        if (version.Get<int>("SDK_INT") >= INSETS_CONTROLLER_API_VERSION)
        {
            ApplyInsets(isVisible);
            return;
        }

        const int Immersive = SYSTEM_UI_FLAG_HIDE_NAVIGATION | SYSTEM_UI_FLAG_FULLSCREEN | SYSTEM_UI_FLAG_IMMERSIVE_STICKY;
        SetUiVisibility(Immersive | (isTextBlack ? SYSTEM_UI_FLAG_LIGHT_STATUS_BAR : 0));
        var barFlags = isVisible ? WINDOW_FLAG_TRANSLUCENT_STATUS | FLAG_FORCE_NOT_FULLSCREEN : WINDOW_FLAG_FULLSCREEN;
        SetWindowFlags(WINDOW_FLAG_LAYOUT_IN_SCREEN | barFlags);
    }

    private static void ApplyInsets(bool isVisible)
    {
        RunOnUiThread(window =>
        {
            if (isVisible)
            {
                window.Call("setDecorFitsSystemWindows", false);
                window.Call("setStatusBarColor", Transparent);
            }

            CallInsetsController(window, isVisible ? "show" : "hide", WINDOW_INSETS_STATUS_BAR);
        });
        RunOnUiThread(window => CallInsetsController(window, "hide", WINDOW_INSETS_NAVIGATION_BAR));
    }

    private static void CallInsetsController(INativeObject window, string method, int bar)
    {
        using var controller = window.Call<INativeObject>("getInsetsController");
        controller.Call(method, bar);
    }

    private static void SetUiVisibility(int visibility)
    {
        if (visibility == LastSetUiVisibilityValue) return;

        LastSetUiVisibilityValue = visibility;
        RunOnUiThread(window =>
        {
            using var view = window.Call<INativeObject>("getDecorView");
            view.Call("setOnSystemUiVisibilityChangeListener", [null]);
            view.Call("setSystemUiVisibility", LastSetUiVisibilityValue);
            LastSetUiVisibilityValue = view.Call<int>("getSystemUiVisibility");
        });
    }

    private static void SetWindowFlags(int flags)
    {
        if (flags == LastWindowSetFlags) return;

        LastWindowSetFlags = flags;
        RunOnUiThread(window =>
        {
            window.Call("setFlags", LastWindowSetFlags, AllFlags);
            LastWindowSetFlags = NativeAndroid.GetWindowFlags();
        });
    }

    private static void RunOnUiThread(Action<INativeObject> work)
    {
        using var activity = CurrentActivity();
        activity.Call("runOnUiThread", () =>
        {
            using var current = CurrentActivity();
            using var window = current.Call<INativeObject>("getWindow");
            work(window);
        });
    }

    private static INativeObject CurrentActivity()
    {
        using var player = Native.Bridge.Class("com.norrix.Player");
        return player.Get<INativeObject>("currentActivity");
    }

    /// <summary>Collects changes to the status bar, and applies them in one go.</summary>
    public sealed class Applier
    {
        private bool? m_IsStatusBarVisible;
        private bool? m_IsStatusBarTextColorBlack;

        public Applier SetStatusBarVisibility(bool visible)
        {
            m_IsStatusBarVisible = visible;
            return this;
        }

        public Applier SetStatusBarTextColorBlack(bool black)
        {
            m_IsStatusBarTextColorBlack = black;
            return this;
        }

        public void Apply()
        {
            var before = s_Wanted.Value;
            var wanted = s_Wanted.Value = (m_IsStatusBarVisible ?? before.IsVisible, m_IsStatusBarTextColorBlack ?? before.IsTextBlack);
            if (wanted != before) ApplyUiState(wanted.IsVisible, wanted.IsTextBlack);
        }
    }
}
