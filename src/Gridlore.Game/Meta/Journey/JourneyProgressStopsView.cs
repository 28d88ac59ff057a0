/*
 * Marks the first two chests of the live journey on a bar, each a gold dot in a ring whose colour
 * tells whether its stop has been passed. The rings start clear, and
 * SetStateOfStopImagesDependingOnJourneyData colours and places them. The view does not follow the
 * journey by itself, so that method has to be called again after progress or a new week.
 */
namespace Gridlore.Game.Meta.Journey;

/// <summary>Marks the first two chests on a progress bar of the journey, of whatever length. It covers the bar that holds it.</summary>
public sealed class JourneyProgressStopsView : View
{
    private const float MarkSize = 38;

    private readonly Image[] m_StopImages = [Mark(), Mark()];

    public required JourneyDataVariable CurrentJourneyData { private get; init; }
    public required JourneyYearlyData JourneyYearlyData { private get; init; }
    public bool IsOnEndGamePopup { private get; init; }
    public Color ProgressColorFinishCrosswordWindow { private get; init; } = Palette.Violet;
    public Color GreyColorJourneyCircle { private get; init; } = Palette.Faint;

    public void SetStateOfStopImagesDependingOnJourneyData()
    {
        var journey = CurrentJourneyData.CurrentJourneyData;
        var (passed, ahead) = IsOnEndGamePopup
            ? (ProgressColorFinishCrosswordWindow, GreyColorJourneyCircle)
            : (Color.White, JourneyYearlyData.GetJourneyVisualDataForCurrentWeek().ProgressColor);
        // Zip ends with the shorter list: chests after the second get no mark, and a mark without
        // a chest stays as it was.
        foreach (var (image, stop) in m_StopImages.Zip(journey.JourneyStopsWithTreasure))
        {
            image.Color = stop < journey.JourneyStopsCompleted ? passed : ahead;
            // Stops count from zero, so stop 4 of 20 gets X = 5/20 = 0.25. The 1f keeps the
            // division from being cut to a whole number.
            image.CenteredAt(Spot.Left with { X = (stop + 1f) / journey.JourneyStopsNumber });
        }
    }

    protected override SceneObject Build() => Ui.Stack(m_StopImages[0], m_StopImages[1]).Fill();

    private static Image Mark() => Ui.Circle(Color.Clear, MarkSize).Holding(Ui.Circle(Palette.Gold, MarkSize / 2.4f).At(Spot.Center));
}
