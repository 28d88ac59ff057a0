using Norrix.Engine.Hosting;
using Norrix.Engine.Scenes;
using Norrix.Engine.Text;

namespace Gridlore.PuzzleTools.Authoring;

/// <summary>Moves every label on the stage from the old fonts to Roboto.</summary>
public sealed class ChangeFont : Component
{
    public required NamedFont RobotoBold { get; init; }
    public required NamedFont RobotoRegular { get; init; }

    public void DoRoBoto()
    {
        foreach (var label in Stage.Root.FindAll<Label>(includeInactive: true))
        {
            label.Font = label.Font.Name switch
            {
                "OldFont-Regular" or "DefaultFont" => RobotoRegular,
                "OldFont-Bold" => RobotoBold,
                _ => label.Font,
            };
            Log.Info($"{label.Font.Name}at  {label.SceneObject.Name}");
        }
    }
}
