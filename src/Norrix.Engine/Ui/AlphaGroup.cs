namespace Norrix.Engine.Ui;

/// <summary>Fades, locks or lets clicks through everything on and below its object.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set => SetAndRedraw(ref field, value); } = 1;

    /// <summary>When false, the controls below still block clicks but do not answer them. Their look stays.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksInput { get; set => SetAndRedraw(ref field, value); } = true;

    private protected override bool IsVisual => true;
}
