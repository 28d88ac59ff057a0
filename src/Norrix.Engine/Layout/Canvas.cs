namespace Norrix.Engine.Layout;

/// <summary>A layer of the picture. Disabled, nothing below it is drawn or hit, but the components there run on.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders cover lower ones across the whole stage. Without one, the canvas is drawn in its place in the tree.</summary>
    public int? SortOrder { get; set => SetAndRedraw(ref field, value); }

    private protected override bool IsVisual => true;
}
