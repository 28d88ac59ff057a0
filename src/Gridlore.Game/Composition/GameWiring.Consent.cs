using Gridlore.Game.Services.Consent;

namespace Gridlore.Game.Composition;

public sealed partial class GameWiring
{
    public GridloreGdpr Gdpr => field ??= new() { Initializer = Initializer };
}
