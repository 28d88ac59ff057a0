namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Fits a canvas's "SafeArea" child to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaRectResizer : Component
{
    private static readonly LaunchLocal<Watch> s_Watch = new(() => new Watch());

    public static event Action? OnResolutionOrOrientationChanged
    {
        add => s_Watch.Value.Changed += value;
        remove => s_Watch.Value.Changed -= value;
    }

    public static IReadOnlyList<SafeAreaRectResizer> Resizers => s_Watch.Value.Resizers;

    public SceneObject? SafeAreaTransform { get; set; }

    public void ApplySafeArea()
    {
        SafeAreaTransform?.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        SafeAreaTransform?.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnCreate()
    {
        s_Watch.Value.Resizers.Add(this);
        SafeAreaTransform ??= SceneObject.Children.FirstOrDefault(child => child.Name == "SafeArea");
        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (Resizers[0] == this) s_Watch.Value.Check();
    }

    protected override void OnDestroyed() => s_Watch.Value.Resizers.Remove(this);

    /// <summary>The screen as it was last seen. Turning the device shows as a change of resolution.</summary>
    private sealed class Watch
    {
        private Rect m_LastSafeArea = Screen.SafeArea;
        private Vector2 m_LastResolution = Screen.Size;

        public event Action? Changed;

        public List<SafeAreaRectResizer> Resizers { get; } = [];

        public void Check()
        {
            if (m_LastSafeArea != Screen.SafeArea) Resizers.ForEach(resizer => resizer.ApplySafeArea());
            if (m_LastResolution != Screen.Size) Changed?.Invoke();
            (m_LastSafeArea, m_LastResolution) = (Screen.SafeArea, Screen.Size);
        }
    }
}
