/*
 * Lets a caller pick a device from a JSON database, and draws its safe area and its frame picture
 * above the game. LoadDatabase fills the list; the caller then sets DeviceChoice and IsLandscape
 * and calls DeviceWithSafeArea, or DefaultNoneDevice to return to no device. OnFrame follows the
 * two Show flags by itself, and EditorToolProvider reads SafeArea from here.
 */
namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Simulates another device: outlines its safe area and shows its frame over the game.</summary>
public sealed class SafeAreaTool : View
{
    private const string AndroidDatabase = "Norrix/Utilities/SafeArea/AndroidDatabase.json";
    private const string AndroidOverlays = "Norrix/Utilities/SafeArea/Overlays/Android/";
    private const string NoDevice = "None";
    /// <summary>
    /// One below the order that OutlineRect uses, so the outline stays visible above the frame
    /// picture.
    /// </summary>
    private const int OverlayOrder = short.MaxValue - 1;

    private readonly Image m_Overlay = Ui.Picture(null).At(Spot.Center).Inactive();
    /// <summary>
    /// The area that the present outline was drawn for, with its object. Null while none is shown.
    /// </summary>
    private (Rect Area, SceneObject Frame)? m_Outline;
    private bool m_PrevShowOverlay;

    public Rect SafeArea { get; set; }
    public bool ShowSafeArea { get; set; }
    public bool ShowOverlay { get; set; }
    public bool IsLandscape { get; set; }
    public int DeviceChoice { get; set; }
    public int PrevDeviceChoice { get; private set; }
    public Color LineColor { get; init; } = SafeAreaObjectVisualizer.LineColor;
    public float LineThickness { get; init; } = SafeAreaObjectVisualizer.LineThickness;
    public Device CurrentDevice { get; private set; } = CreateEmptyDevice();
    public List<Device> DevicesList { get; private set; } = [CreateEmptyDevice()];
    public IEnumerable<string> DeviceNames => DevicesList.Select(device => device.deviceName);

    /// <summary>
    /// Both orientations are needed, because SetSafeArea picks entry 0 or 1 of the list.
    /// </summary>
    public static Device CreateEmptyDevice() =>
        new() { deviceName = NoDevice, dpi = 160, safeArea = [new() { orientation = "Portrait" }, new() { orientation = "Landscape" }] };

    public void LoadDatabase()
    {
        var database = Json.ReadFields<Devices>(File.ReadAllText(Path.Combine(Application.DataFolder, AndroidDatabase)));
        // The empty device takes index 0, so the database's first device is choice 1.
        DevicesList = [CreateEmptyDevice(), .. database?.devices ?? []];
    }

    /// <summary>
    /// Returns the whole screen but leaves SafeArea as it was, unlike DeviceWithSafeArea.
    /// </summary>
    public Rect DefaultNoneDevice()
    {
        (PrevDeviceChoice, CurrentDevice) = (DeviceChoice, DevicesList[0]);
        IsLandscape = ShowSafeArea = ShowOverlay = false;
        m_Overlay.Sprite = null;
        m_Overlay.Deactivate();
        return new Rect(0, 0, Screen.Width, Screen.Height);
    }

    public Rect SetSafeArea()
    {
        // DeviceChoice must be a valid index into DevicesList.
        CurrentDevice = DevicesList[DeviceChoice];
        var area = CurrentDevice.safeArea[IsLandscape ? 1 : 0];
        return new Rect(area.x, area.y, area.w, area.h);
    }

    public Rect DeviceWithSafeArea()
    {
        PrevDeviceChoice = DeviceChoice;
        // SetSafeArea also switches CurrentDevice, from which the overlay is loaded, so it has to
        // run first.
        SafeArea = SetSafeArea();
        LoadOverlayOfDevice();
        return SafeArea;
    }

    public void LoadOverlay(string path)
    {
        // A file that does not decode leaves the former sprite in place.
        if (Picture.Decode(File.ReadAllBytes(path)) is { } frame) m_Overlay.SetAndResize(frame);
        SetOverlayRotation();
    }

    protected override SceneObject Build() => Ui.Stack(m_Overlay).With(new Canvas { SortOrder = OverlayOrder });

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // Reads the file only in the frame in which the flag turns on.
        if (ShowOverlay && !m_PrevShowOverlay) LoadOverlayOfDevice();
        m_Overlay.SceneObject.Active = m_PrevShowOverlay = ShowOverlay;
        // With the flag off the right side is null, which equals a missing outline. A new area or
        // a switched flag gets past this line and redraws.
        if (m_Outline?.Area == (ShowSafeArea ? SafeArea : null)) return;

        m_Outline?.Frame.Destroy();
        m_Outline = ShowSafeArea ? (SafeArea, SceneObject.AddChild(SafeArea.OutlineRect(LineColor, LineThickness))) : null;
    }

    private void LoadOverlayOfDevice()
    {
        if (!CurrentDevice.overlayPath.IsNullOrEmpty()) LoadOverlay(Path.Combine(Application.DataFolder, AndroidOverlays, CurrentDevice.overlayPath));
    }

    private void SetOverlayRotation()
    {
        // A 1080 pixel wide screen and a 540 wide device give scale 2 on both axes. The empty
        // device has width 0 and is skipped, as it would divide by zero.
        if (CurrentDevice.width > 0) m_Overlay.SetLocalSize(new Vector2((float)Screen.Width / CurrentDevice.width));
        m_Overlay.SceneObject.Rotation = IsLandscape ? 90 : 0;
    }
}
