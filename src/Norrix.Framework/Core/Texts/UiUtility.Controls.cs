namespace Norrix.Framework.Core.Texts;

// The tree, the selection and the placing of controls.
public static partial class UiUtility
{
    public static bool IsChild(SceneObject? parent, SceneObject? child) => IsParent(child?.Parent, parent);

    /// <summary>Unlike <see cref="IsChild"/>, also true for the object itself.</summary>
    public static bool IsParent(SceneObject? child, SceneObject? parent) => child?.IsWithin(parent) == true;

    public static SceneObject RectOf(Component component) => component.SceneObject;

    public static void Focus(SceneObject sceneObject) => InputOf(sceneObject).Selection = sceneObject;

    public static bool IsFocused(SceneObject sceneObject) => IsParent(InputOf(sceneObject).Selection, sceneObject);

    public static bool IsSelected(Component control) => InputOf(control).Selection == control.SceneObject;

    public static void Unselect(Component control)
    {
        if (IsSelected(control)) InputOf(control).Selection = null;
    }

    public static void ForceSelect(Component control) => Focus(control);

    public static void SetSelection(Component control, bool select)
    {
        if (select) Focus(control);
        else Unselect(control);
    }

    /// <summary>Moves an object that hangs from its top left corner back over the screen's right and bottom edges.</summary>
    public static void ClampToScreen(SceneObject node, float scaleX)
    {
        var size = node.SizeAdjustment;
        node.Position -= new Vector2(Math.Max(0, node.X + size.X - Screen.Width / scaleX), Math.Min(0, node.Y - size.Y));
    }

    public static void SetAndResize(this Image image, Sprite picture)
    {
        if (image.Sprite == picture) return;

        image.Sprite = picture;
        image.Sized(picture.Size.X, picture.Size.Y);
    }

    private static StageInput InputOf(SceneObject node) => (node.Stage ?? Launch.Current.Game).Input;
}
