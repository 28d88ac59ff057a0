/*
 * Builds up coloured text for the current trick, the finished tricks and the previous round. Log
 * appends to the current trick, TrickHasFinished moves that text in front of the finished ones,
 * and RoundHasStarted shifts those into LastRoundLogs. Log can be called at any time, but does
 * nothing until an instance exists and is Ready.
 */
using Norrix.Framework.DevTools.Access;

namespace Norrix.Framework.Services.AiLog;

/// <summary>Records, on a developer's device, how the computer players of a card game reasoned in this round and the last.</summary>
public sealed class AiLogger : Module<AiLogger>
{
    private const int LastSeat = -1;
    private const string TrickSeparator = "\n \n";

    /// <summary>
    /// Indexed by seat number, 0 to 3.
    /// </summary>
    private static readonly string[] s_SeatTags = ["<b>Bottom</b>", "<b>Left</b>", "<b>Top</b>", "<b>Right</b>"];

    /// <summary>
    /// The seat last named by a tagged line, reused by lines that name none.
    /// </summary>
    private int _lastID;

    public override bool UseInternalStatus => true;

    /// <summary>The finished tricks of this round, newest first.</summary>
    public string PreviousTricks { get; private set; } = "";

    public string CurrentTrick { get; private set; } = "";
    public string LastRoundLogs { get; private set; } = "";
    public int Rounds { get; private set; }
    public string CurrentRoundLogs => CurrentTrick + TrickSeparator + PreviousTricks;

    /// <summary>On a player's device the module never becomes ready, and so records nothing.</summary>
    public void Initialize()
    {
        Status = ModuleStatus.Initializing;
        When(Wait.Frame, () =>
        {
            if (DebugMenuRemoteConfig.Instance.IsLocalDebugDevice()) Status = ModuleStatus.Ready;
        });
    }

    public static void Log(string log, AiLogType aiLogType = AiLogType.General, int playerId = LastSeat, string? context = null)
    {
        if (HasInstance && Instance.Status == ModuleStatus.Ready) Instance.CurrentTrick += $"{Instance.Format(log, aiLogType, playerId, context)}\n";
    }

    /// <summary>
    /// The right side is evaluated in full before either property changes. After tricks A and then
    /// B, PreviousTricks holds B, a separator, A and a separator.
    /// </summary>
    public void TrickHasFinished() => (PreviousTricks, CurrentTrick) = (CurrentRoundLogs, "");

    /// <summary>
    /// Only finished tricks are carried over, so TrickHasFinished must be called for the last trick
    /// before this.
    /// </summary>
    public void RoundHasStarted()
    {
        (LastRoundLogs, PreviousTricks, CurrentTrick) = (PreviousTricks, "", "");
        Rounds++;
    }

    private static string Colored(string text, AiLogType type) => type switch
    {
        AiLogType.BidStrategy => text.Blue(),
        AiLogType.BidCalculation => text.Cyan(),
        AiLogType.AnalysisGood => text.Green(),
        AiLogType.AnalysisBad => text.Red(),
        AiLogType.AnalysisNeutral => text.GreenDark(),
        AiLogType.MajorStrategy => text.Magenta(),
        AiLogType.PlayStrategy => text.Yellow(),
        AiLogType.PlayCalculation => text.White(),
        _ => text.Gray(),
    };

    private string Format(string text, AiLogType type, int seat, string? context)
    {
        // General lines carry no seat tag or context, and leave the remembered seat alone.
        if (type == AiLogType.General) return Colored(text, type);

        // A line for seat 2 followed by one without a seat gives both the Top tag. A seat outside
        // the table gives an empty tag.
        if (seat != LastSeat) _lastID = seat;
        return $"{s_SeatTags.ElementAtOrDefault(_lastID)} | {Colored(string.IsNullOrEmpty(context) ? text : $"[{context}] {text}", type)}";
    }
}
