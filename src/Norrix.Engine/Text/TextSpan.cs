namespace Norrix.Engine.Text;

/// <summary>A stretch of text in one style, or one icon.</summary>
internal readonly record struct TextSpan(string Text, SpanStyle Style, int? Icon = null, bool IsTinted = false);
