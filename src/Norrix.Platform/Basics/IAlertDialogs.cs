namespace Norrix.Platform.Basics;

/// <summary>The system's own notices and questions.</summary>
public interface IAlertDialogs
{
    /// <summary>The action of the button that is tapped runs once, on the main thread.</summary>
    void Show(string title, string message, AlertButton positive, AlertButton? negative = null);
}

/// <summary>A button of a system dialog.</summary>
public sealed record AlertButton(string Text, Action? OnTap = null);
