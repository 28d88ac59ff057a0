namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Measures the screen's covered borders, in pixels.</summary>
public interface INotchProvider
{
    float TopNotchHeight { get; }
    float BottomNotchHeight { get; }
    float LeftNotchWidth { get; }
    float RightNotchWidth { get; }
}

/// <summary>Chooses how the borders are measured.</summary>
public static class NotchProviderFactory
{
    public static INotchProvider CreateNotchProvider() => new SafeAreaProvider();
}
