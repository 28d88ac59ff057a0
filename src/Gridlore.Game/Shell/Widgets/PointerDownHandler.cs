namespace Gridlore.Game.Shell.Widgets;

/// <summary>Passes on a press over its object.</summary>
public sealed class PointerDownHandler : PointerTarget
{
    public Action? PointerDowned { get; set; }

    protected override void OnPointerDown(Vector2 point) => PointerDowned?.Invoke();
}
