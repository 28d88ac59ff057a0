namespace Gridlore.Game.Board.Keys;

/// <summary>One letter key. A press that slides over the keyboard types the key that it is lifted on.</summary>
public sealed partial class KeyCapView : PointerTarget
{
    private static readonly LaunchLocal<KeyCapView?> s_LastKeyCapHovered = new();

    private Action<char>? m_CharacterPressedAction;

    public char CharacterForThisKeyCap { get; private set; }

    public void SetKeyCap(char character, Action<char> action)
    {
        (CharacterForThisKeyCap, m_CharacterPressedAction) = (character, action);
        m_KeyCapLetter.Text = m_ZoomedKeyCapLetter.Text = character.ToString();
    }

    public void Clear()
    {
        if (s_LastKeyCapHovered.Value == this) s_LastKeyCapHovered.Value = null;
        Show(ControlState.Normal);
    }

    protected override bool ShowsHandAt(Vector2 point) => true;

    protected override void OnPointerDown(Vector2 point) => Press();

    protected override void OnPointerEnter()
    {
        if (!IsUsable) return;

        if (!Stage.Input.IsPointerDown)
        {
            Show(ControlState.Hovered);
            return;
        }

        // The end of the press is told only to where it began, which may not be a key at all.
        Press();
        When(Wait.While(() => Stage.Input.IsPointerDown), Clear);
    }

    protected override void OnPointerExit() => Clear();

    protected override void OnPointerUp(Vector2 point)
    {
        if (s_LastKeyCapHovered.Value is not { } lifted) return;

        m_CharacterPressedAction?.Invoke(lifted.CharacterForThisKeyCap);
        lifted.Clear();
        lifted.Show(ControlState.Hovered);
    }

    private void Press()
    {
        s_LastKeyCapHovered.Value = this;
        Show(ControlState.Pressed);
    }

    private void Show(ControlState state)
    {
        m_Face.Show(state);
        m_PressedKeyCapImage.SceneObject.Active = state == ControlState.Pressed;
    }
}
