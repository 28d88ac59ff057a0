namespace Norrix.Engine.Text;

/// <summary>How a stretch of text looks under the tags around it.</summary>
internal sealed record SpanStyle(float Size, FontWeight Weight)
{
    public bool IsItalic { get; init; }
    public bool IsUnderlined { get; init; }
    public bool IsStruck { get; init; }

    /// <summary>Without one, the label's own.</summary>
    public Color? Color { get; init; }

    /// <summary>How far the text stands above the line.</summary>
    public float Rise { get; init; }

    public string? Link { get; init; }
    public FontFace Face => FontFace.Of(Weight, IsItalic);
}
