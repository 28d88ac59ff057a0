namespace Norrix.Look;

/// <summary>The theme's distances, in units of the 1080-wide canvas.</summary>
public static class Space
{
    public const float None = 0;
    public const float XS = 8;
    public const float S = 16;

    /// <summary>Between cards.</summary>
    public const float M = 30;

    /// <summary>From the screen's sides.</summary>
    public const float L = 40;

    public const float XL = 60;
}
