namespace Norrix.Engine.Hosting;

/// <summary>The languages that a device can be set to, by their English names.</summary>
public enum SystemLanguage
{
    Unknown, English, Arabic, ChineseSimplified, ChineseTraditional, Czech, Danish, Dutch, Finnish, French, German, Greek,
    Italian, Japanese, Korean, Norwegian, Polish, Portuguese, Russian, Spanish, Swedish, Turkish,
}
