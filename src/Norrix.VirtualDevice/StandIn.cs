namespace Norrix.VirtualDevice;

/// <summary>Plays one service of the phone or of the internet.</summary>
/// <param name="name">What it is called in device.json, in the journal and in its state file.</param>
public abstract class StandIn(VirtualPhone phone, string name)
{
    /// <summary>How much longer a slow stand-in takes over each answer.</summary>
    public const float SlowSeconds = 5;

    public string Name => name;
    public string Mode { get => phone.ModeOf(name); set => phone.SetMode(name, value); }
    public bool IsSlow => Mode == Modes.Slow;
    public bool IsFailing => Mode == Modes.Failing;

    /// <summary>Also while the whole device has no network.</summary>
    public bool IsOffline => Mode == Modes.Offline || phone.ModeOf(Basics.Network.StandInName) == Modes.Offline;

    /// <summary>Whether a request to the far side comes to nothing, for either reason.</summary>
    public bool IsDown => IsFailing || IsOffline;

    protected VirtualPhone Phone => phone;

    private string StatePath => Path.Combine(phone.DataFolder, "device", $"{name}.json");

    /// <summary>Calls back in a later frame, never inside the call; a slow stand-in takes its time.</summary>
    protected void Later(Action? callback, float seconds = 0)
    {
        if (callback is not null) phone.After(seconds + (IsSlow ? SlowSeconds : 0), callback);
    }

    /// <summary>Ends when <see cref="Later"/> would call back.</summary>
    protected Task LaterAsync(float seconds = 0)
    {
        var turn = new TaskCompletionSource();
        Later(turn.SetResult, seconds);
        return turn.Task;
    }

    /// <summary>Writes to the journal what the stand-in was told.</summary>
    protected void Record(string what, object? details = null) => phone.Journal.Write(name, what, details);

    /// <summary>What <see cref="SaveState"/> kept in an earlier launch, or else a new state.</summary>
    protected T LoadState<T>(Func<T, bool>? isValid = null) where T : new() => SafeRead.File(StatePath, isValid).Or(new T());

    protected bool SaveState(object state) => SafeWrite.File(StatePath, Json.Write(state, pretty: true));
}
