namespace Norrix.Engine.Layout;

/// <summary>A layer of the picture. Disabled, nothing below it is drawn or hit, but the components there run on.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders cover lower ones across the whole stage. Without one, the canvas is drawn in its place in the tree.</summary>
    public int? SortOrder { get; set => SetAndRedraw(ref field, value); }

    /// <summary>
    /// Whether, while it is disabled, its texts and pictures are made ready for the window in frames that draw nothing, as though it
    /// were shown over its own rectangle. Showing it then does no work for the first time, such as a page that slides in.
    /// </summary>
    public bool IsPreparedWhileHidden { get; set; }

    private protected override bool IsVisual => true;
}
