namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Fits a canvas's "SafeArea" child to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaRectResizer : Component
{
    public const string SafeAreaName = "SafeArea";

    private static readonly LaunchLocal<Watch> s_Watch = new(() => new Watch());

    /// <summary>Raised once when the device turns, or its resolution changes.</summary>
    public static event Action? OnResolutionOrOrientationChanged
    {
        add => s_Watch.Value.Changed += value;
        remove => s_Watch.Value.Changed -= value;
    }

    public static IReadOnlyList<SafeAreaRectResizer> Resizers => s_Watch.Value.Resizers;

    public SceneObject? SafeAreaTransform { get; set; }

    /// <summary>Anchors the child to the safe area, as shares of the canvas's own rectangle in pixels.</summary>
    public void ApplySafeArea()
    {
        if (SafeAreaTransform is null) return;

        var canvas = SceneObject.WorldRect.Size;
        if (canvas.X <= 0 || canvas.Y <= 0) return;

        var safeArea = Screen.SafeArea;
        (SafeAreaTransform.AnchorMin, SafeAreaTransform.AnchorMax) = (safeArea.Min / canvas, safeArea.Max / canvas);
    }

    protected override void OnCreate()
    {
        if (!s_Watch.Value.Resizers.Contains(this)) s_Watch.Value.Resizers.Add(this);
        SafeAreaTransform ??= SceneObject.Children.FirstOrDefault(child => child.Name == SafeAreaName);
        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (Resizers[0] == this) s_Watch.Value.Check();
    }

    protected override void OnDestroyed() => s_Watch.Value.Resizers.Remove(this);

    /// <summary>The screen as it was last seen, from the first resizer on.</summary>
    private sealed class Watch
    {
        private bool m_LastIsPortrait = Screen.IsPortrait;
        private Rect m_LastSafeArea = Screen.SafeArea;
        private Vector2 m_LastResolution = Screen.Size;

        public event Action? Changed;

        public List<SafeAreaRectResizer> Resizers { get; } = [];

        /// <summary>A turn also changes the resolution, which is stored with it, so that it is told once.</summary>
        public void Check()
        {
            if (IsMobile && m_LastIsPortrait != Screen.IsPortrait)
            {
                (m_LastIsPortrait, m_LastResolution) = (Screen.IsPortrait, Screen.Size);
                Changed?.Invoke();
            }

            if (m_LastSafeArea != Screen.SafeArea)
            {
                m_LastSafeArea = Screen.SafeArea;
                Resizers.ForEach(resizer => resizer.ApplySafeArea());
            }

            if (m_LastResolution != Screen.Size)
            {
                m_LastResolution = Screen.Size;
                Changed?.Invoke();
            }
        }

        private static bool IsMobile => Application.Platform is PlatformKind.Android or PlatformKind.Ios;
    }
}
