namespace Gridlore.Game.Meta.Home;

/// <summary>A card of the home that is one large button.</summary>
public abstract class MenuButtonView : View
{
    /// <summary>Stands inside the view's object, so that it can sink while that pulses.</summary>
    private Button Button => field ??= Ui.Tappable(BuildFace());

    public void SetButtonMethod(Action action) => Button.Clicked += action;

    public void RemoveButtonMethod(Action action) => Button.Clicked -= action;

    public void SetInteractableItemState(bool interactable) => Button.Interactable = interactable;

    protected abstract SceneObject BuildFace();

    protected sealed override SceneObject Build() => Ui.Stack(Button);
}
