namespace Norrix.Framework.Core.Screens;

/// <summary>Handles the back key while it is the top listener.</summary>
public interface IBackButtonListener
{
    void OnBackButtonPressed();
}

/// <summary>Tells every subscriber of each press of the back key, and then the listener that registered last.</summary>
public sealed class BackButtonController : PersistentSingletonComponent<BackButtonController>
{
    private static readonly LaunchLocal<Action?> s_Pressed = new();

    private readonly List<IBackButtonListener?> m_Listeners = [];

    public static event Action? OnBackButtonPressedEvent
    {
        add => s_Pressed.Value += value;
        remove => s_Pressed.Value -= value;
    }

    public void Register(IBackButtonListener target)
    {
        Unregister(target);
        m_Listeners.Add(target);
    }

    public void Unregister(IBackButtonListener target) => m_Listeners.Remove(target);

    public void OnBackButtonPressed()
    {
        Log.Guard(s_Pressed.Value);
        m_Listeners.RemoveAll(listener => listener is null or Component { IsDestroyed: true });
        m_Listeners.LastOrDefault()?.OnBackButtonPressed();
    }

    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(Key.Back)) OnBackButtonPressed();
    }
}
