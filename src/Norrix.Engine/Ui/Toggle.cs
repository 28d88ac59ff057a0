namespace Norrix.Engine.Ui;

/// <summary>A button that flips a value.</summary>
public class Toggle : Button
{
    private bool m_IsOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (m_IsOn == value) return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        m_IsOn = isOn;
        ShowValue();
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected virtual void ShowValue() { }
}
