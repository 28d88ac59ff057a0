namespace Norrix.Engine.Drawing;

/// <summary>A component that draws in its object's rectangle and can be hit there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetAndRedraw(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>How far beyond its rectangle the graphic may draw.</summary>
    protected internal virtual float Overhang => 0;

    private protected override bool IsVisual => true;

    /// <summary>Draws into the painter's present box: from its top left corner, in the object's units, with y pointing down.</summary>
    protected internal abstract void Draw(Painter painter);
}
