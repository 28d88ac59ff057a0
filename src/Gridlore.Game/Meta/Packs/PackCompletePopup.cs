namespace Gridlore.Game.Meta.Packs;

/// <summary>Congratulates the player on a finished pack.</summary>
// Awaits: calendar
public abstract class PackCompletePopup : Popup
{
    public IPack? CompletedPack { get; set; }

    public abstract void SetMinimizeAction(Action action);
}
