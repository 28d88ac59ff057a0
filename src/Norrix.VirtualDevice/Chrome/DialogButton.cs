namespace Norrix.VirtualDevice.Chrome;

/// <summary>A button of a dialog or a sheet. The first one given is the preferred one.</summary>
public sealed record DialogButton(string Text, Action? OnTap = null)
{
    /// <summary>Whether the panel stays up after a tap.</summary>
    public bool KeepsOpen { get; init; }
}
