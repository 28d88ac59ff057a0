namespace Norrix.Engine.Ui;

/// <summary>Cuts everything below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set => SetAndRedraw(ref field, value); }

    private protected override bool IsVisual => true;
}
