namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Measures the screen's covered borders, in pixels.</summary>
public interface INotchProvider
{
    float TopNotchHeight { get; }
    float BottomNotchHeight { get; }
    float LeftNotchWidth { get; }
    float RightNotchWidth { get; }
}
