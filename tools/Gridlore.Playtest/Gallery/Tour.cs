using System.Text.RegularExpressions;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Notifications;

namespace Gridlore.Playtest.Gallery;

/// <summary>A walk through one feature's screens. The gallery runs every class that derives from it, on each device.</summary>
public abstract partial class Tour
{
    private readonly List<string> m_Remarks = [];
    private readonly HashSet<PopupType> m_PopupsPictured = [];
    private Robot? m_Robot;
    private VirtualScreen m_Screen = VirtualScreen.Phone;
    private string m_Folder = "";

    /// <summary>What the names of the tour's pictures begin with: "daily-streak" for a <c>DailyStreakTour</c>.</summary>
    public string Name => WordStart().Replace(GetType().Name.Replace(nameof(Tour), ""), "-").ToLowerInvariant();

    /// <summary>The labels that did not fit, and why the tour broke off, if it did.</summary>
    public IReadOnlyList<string> Remarks => m_Remarks;

    /// <summary>The kinds of popup that were open in one of the tour's pictures.</summary>
    public IReadOnlySet<PopupType> PopupsPictured => m_PopupsPictured;

    /// <summary>Otherwise a missed reminder's banner would lie over every picture taken on a later day.</summary>
    protected virtual bool ShowsReminders => false;

    private Robot Player => m_Robot ?? throw new InvalidOperationException("The tour has not started the game.");

    /// <summary>If there is one, the screens are only drawn on it, and no picture is written.</summary>
    public FrameBuffer? Window { get; set; }

    public Action? BeforeLaunch { get; set; }

    public static IEnumerable<Tour> All() =>
        typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(Activator.CreateInstance).Cast<Tour>();

    /// <summary>Takes the pictures, and returns whether the tour came to its end.</summary>
    public bool Take(VirtualScreen screen, string folder)
    {
        (m_Screen, m_Folder) = (screen, folder);
        try
        {
            Walk();
            return true;
        }
        catch (Exception exception)
        {
            m_Remarks.Add($"{Name} broke off: {(exception is RobotException ? exception.Message : exception)}");
            m_Robot?.Host.SavePng(PathOf("broke-off"));
            return false;
        }
        finally
        {
            m_Robot?.Dispose();
        }
    }

    protected abstract void Walk();

    /// <summary>Launches the game on the device being pictured, in place of the tour's earlier robot.</summary>
    protected Robot Start(RobotOptions? options = null)
    {
        m_Robot?.Dispose();
        m_Robot = null;
        BeforeLaunch?.Invoke();
        options ??= new RobotOptions();
        if (!ShowsReminders) options.Modes[NotificationScheduler.StandInName] = Modes.Failing;
        return m_Robot = Robot.Start(options with { Screen = m_Screen });
    }

    /// <summary>Lets animations come to rest, then takes a picture.</summary>
    protected void Shot(string name, float afterSeconds = 1)
    {
        Player.Wait(afterSeconds);
        if (Window is null) Player.Screenshot(PathOf(name));
        else Player.Host.Draw(Window);
        m_PopupsPictured.UnionWith(Player.FindAll<Popup>().Where(popup => popup.SceneObject.IsShown).Select(popup => popup.ShownType));
        m_Remarks.AddRange(Player.Labels.Where(label => label.Overflows)
            .Select(label => $"{Name}-{name}: \"{label.PlainText}\" does not fit {label.SceneObject}"));
    }

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordStart();

    private string PathOf(string shot) => Path.Combine(m_Folder, $"{Name}-{shot}.png");
}
