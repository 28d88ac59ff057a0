/*
 * Shows a journey's progress as a line of text, a bar with its stops and the next chest. The
 * result popup calls Render only for journey boards, and all values are read afresh from the
 * current journey data.
 */
using Gridlore.Game.Meta.Journey;

namespace Gridlore.Game.Board.Results;

/// <summary>The part of a journey board's result that shows how far it is to the next chest.</summary>
public sealed class JourneyPrizePanel : View
{
    private readonly Label m_JourneyProgressText = Ui.Label(TextStyle.Strong).InSize(40).OneLine();
    private readonly ProgressBar m_JourneyProgress = Ui.ProgressBar(Palette.Violet);
    private readonly Image m_JourneyChestImage = Ui.Picture(null, 130);

    public required JourneyDataVariable CurrentJourneyData { private get; init; }
    public required JourneyProgressStopsView JourneyStopsView { private get; init; }

    /// <summary>
    /// Counts in zero-based stop indices. With treasure at stops 4 and 9 of 15, 3 completed stops
    /// make the last index 2, so 2 are left. After 12 completed stops the last index is 11, and the
    /// final stop, 14, is the goal: 3 left.
    /// </summary>
    public static int StopsLeftForNextPrize(CurrentJourneyData journey)
    {
        var lastCompleted = journey.JourneyStopsCompleted - 1;
        var nextPrize = journey.JourneyStopsWithTreasure switch
        {
            [var first, ..] when lastCompleted < first => first,
            [_, var second, ..] when lastCompleted <= second => second,
            _ => journey.JourneyStopsNumber - 1,
        };
        return nextPrize - lastCompleted;
    }

    public void Render(bool isRewardStop)
    {
        var journey = CurrentJourneyData.CurrentJourneyData;
        var chest = CurrentJourneyData.GetSpriteIndexOfNextChest(fromHomeView: false);
        m_JourneyChestImage.Sprite = JourneyChestSprites.GetChestSprite(chest, closed: !isRewardStop);
        m_JourneyProgressText.Text = isRewardStop ? "You got a Prize!" : $"{StopsLeftForNextPrize(journey)} left to get a Prize!";
        // The cast keeps the fraction: 3 of 15 stops fill 0.2 of the bar, where whole-number
        // division would give 0.
        m_JourneyProgress.Fill = (float)journey.JourneyStopsCompleted / journey.JourneyStopsNumber;
        JourneyStopsView.SetStateOfStopImagesDependingOnJourneyData();
    }

    protected override SceneObject Build() =>
        Ui.Row(Space.M, Ui.Column(24, m_JourneyProgressText, m_JourneyProgress.Holding(JourneyStopsView)).Grow(), m_JourneyChestImage)
            .Padded(Space.L, 20).On(Palette.Paper, Shape.CardRadius);
}
