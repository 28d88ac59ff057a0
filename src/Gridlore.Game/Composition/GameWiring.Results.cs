using Gridlore.Game.Board.Results;
using Gridlore.Game.Board.Start;
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Composition;

// Awaits: results
public sealed partial class GameWiring
{
    public CrosswordEndGameLogic EndGame { get; } = new();
    public PixelArtsAnimation Mosaic { get; } = new();
    public CrosswordTitleGetter TitleGetter { get; } = new();
    public GameplayTutorialStage GameplayTutorial { get; } = new();

    public StartBoardPopup NewStartBoard() => new();
}
