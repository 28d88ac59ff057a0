namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Takes the borders from notches.json in the data folder.</summary>
public sealed class RawDataProvider : INotchProvider
{
    private readonly Reading<RawNotchData> m_Data = SafeRead.File<RawNotchData>(Path.Combine(Application.DataFolder, "notches.json"));

    public bool IsInitialized => m_Data.IsFound;
    public bool IsPortrait => Screen.Width < Screen.Height;
    public float TopNotchHeight => IsPortrait ? m_Data.Value.Top : m_Data.Value.Left;
    public float BottomNotchHeight => IsPortrait ? m_Data.Value.Bottom : m_Data.Value.Right;
    public float LeftNotchWidth => IsPortrait ? m_Data.Value.Left : m_Data.Value.Bottom;
    public float RightNotchWidth => IsPortrait ? m_Data.Value.Right : m_Data.Value.Top;
}

/// <summary>The borders of a device that is held upright.</summary>
public record struct RawNotchData(float Top, float Right, float Bottom, float Left);
