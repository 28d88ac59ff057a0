/*
 * Builds the chain of Android objects that a caller walks through the bridge, from the current
 * activity to its window, decor view and insets controller. Calls on the window and its parts are
 * recorded, and the UI visibility and the window flags are also kept so that they can be read
 * back.
 */
using Norrix.VirtualDevice.Bridge;

namespace Norrix.VirtualDevice.Basics;

/// <summary>The Android window around the game, as far as the status bar drives it. It draws no bar.</summary>
public sealed class ActivityWindow : StandIn
{
    /// <summary>
    /// Zero until the first setSystemUiVisibility, and then whatever number was passed last.
    /// </summary>
    private int m_UiVisibility;

    public ActivityWindow(VirtualPhone phone) : base(phone, "window")
    {
        var view = new NativeObject("View")
            .Does("setOnSystemUiVisibilityChangeListener", Note)
            .Does("setSystemUiVisibility", call => m_UiVisibility = NoteNumber(call))
            .Answers("getSystemUiVisibility", _ => m_UiVisibility);
        var insets = new NativeObject("WindowInsetsController").Does("show", Note).Does("hide", Note);
        var window = new NativeObject("Window")
            .Answers("getDecorView", _ => view)
            .Answers("getInsetsController", _ => insets)
            .Does("setFlags", call => Flags = NoteNumber(call))
            .Does("setDecorFitsSystemWindows", Note)
            .Does("setStatusBarColor", Note);
        var activity = new NativeObject("Activity")
            .Answers("getWindow", _ => window)
            .Does("runOnUiThread", call => Later(call.Argument<Action>(0)));

        // Evaluated at each read, so it follows the phone's options.
        phone.Bridge.Register("android.os.Build$VERSION").Answers("SDK_INT", _ => phone.Options.ApiLevel);
        phone.Bridge.Register("com.norrix.Player").Answers("currentActivity", _ => activity);
    }

    /// <summary>
    /// Each setFlags replaces the whole value with its first argument; further arguments reach only
    /// the journal. NativeUtility reports it as GetWindowFlags.
    /// </summary>
    public int Flags { get; private set; }

    private void Note(NativeCall call) => Record(call.Method, call.Arguments);

    private int NoteNumber(NativeCall call)
    {
        Note(call);
        return call.Argument<int>(0);
    }
}
