namespace Norrix.Engine.Input;

/// <summary>While it runs, its stage takes the mouse, the keys and the back key from the stages below.</summary>
public sealed class Modal : Component
{
    protected override void OnEnabled() => Stage.Input.ModalCount++;

    protected override void OnDisabled() => Stage.Input.ModalCount--;
}
