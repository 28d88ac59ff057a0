namespace Norrix.Framework.Services;

/// <summary>What a frame adds to the time played.</summary>
internal static class FocusedTime
{
    /// <summary>A stall is not play.</summary>
    private const float LimitDeltaTime = 1;

    public static float OfThisFrame(Stage stage) => Application.IsFocused ? Math.Min(stage.Time.RealDelta, LimitDeltaTime) : 0;
}
