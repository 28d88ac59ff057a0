/*
 * Builds the tweens that move, size, turn and colour nodes, graphics, alpha groups and images.
 * Each call wraps a getter and a setter in a ValueTween, whose base constructor hands it to a
 * stage's runner, so it plays without a further call. The goal is fixed at the call, but the start
 * value is read only when the tween first shows, after any delay. The node passed in becomes the
 * owner, which decides when the tween ends early and whether KillTweens finds it.
 */
namespace Norrix.Engine.Tweens;

/// <summary>The words that set objects in motion. Times are in seconds.</summary>
public static class Motion
{
    extension(INode node)
    {
        /// <summary>Tweens the anchored position.</summary>
        public Tween SlideTo(Vector2 position, float seconds) => Change(node, it => it.Position, (it, v) => it.Position = v, position, seconds);

        public Tween SlideXTo(float x, float seconds) => Change(node, it => it.X, (it, v) => it.X = v, x, seconds);

        public Tween SlideYTo(float y, float seconds) => Change(node, it => it.Y, (it, v) => it.Y = v, y, seconds);

        public Tween SlideLocalTo(Vector2 position, float seconds) =>
            Change(node, it => it.LocalPosition, (it, v) => it.LocalPosition = v, position, seconds);

        // Writes the whole position but takes Y afresh each time, so a tween of Y can run beside
        // it with its own ease and length.
        public Tween SlideLocalXTo(float x, float seconds) =>
            Change(node, it => it.LocalPosition.X, (it, v) => it.LocalPosition = it.LocalPosition with { X = v }, x, seconds);

        public Tween SlideLocalYTo(float y, float seconds) =>
            Change(node, it => it.LocalPosition.Y, (it, v) => it.LocalPosition = it.LocalPosition with { Y = v }, y, seconds);

        /// <summary>Tweens the position on screen.</summary>
        public Tween FlyTo(Vector2 world, float seconds) => Change(node, it => it.WorldPosition, (it, v) => it.WorldPosition = v, world, seconds);

        public Tween FlyXTo(float x, float seconds) =>
            Change(node, it => it.WorldPosition.X, (it, v) => it.WorldPosition = it.WorldPosition with { X = v }, x, seconds);

        public Tween FlyYTo(float y, float seconds) =>
            Change(node, it => it.WorldPosition.Y, (it, v) => it.WorldPosition = it.WorldPosition with { Y = v }, y, seconds);

        /// <summary>Tweens the size adjustment, and with it any preferred size, so that a group follows.</summary>
        public Tween ResizeTo(Vector2 size, float seconds) => Change(node, it => it.SizeAdjustment, Resize, size, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => Change(node, it => it.Scale, (it, v) => it.Scale = v, scale, seconds);

        // Uses the one number for both axes, so a scale that was uneven ends up even.
        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns through the whole difference, so that 360 is a full turn anticlockwise.</summary>
        public Tween TurnTo(float degrees, float seconds) => Change(node, it => it.Rotation, (it, v) => it.Rotation = v, degrees, seconds);

        /// <summary>Adds to the scale and springs back.</summary>
        /// <param name="elasticity">How far every second swing goes the other way, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int swings = 1, float elasticity = 1) =>
            new ValueTween<Vector2>(node, () => node.SceneObject.Scale, v => node.SceneObject.Scale = v, new Vector2(amount), seconds,
                (rest, punch, t) => rest + punch * Easing.Punch(t, swings, elasticity)).Eased(Ease.Linear);

        // Here the amount is an offset from the rest value, not a goal. Punch ends at 0, so the
        // rotation returns to where it began: 10 degrees with two swings goes to 10, then -5, then
        // 0, a third of the time each. The ease is linear because Punch already eases every leg.
        public Tween PunchRotation(float degrees, float seconds, int swings = 1, float elasticity = 1) =>
            new ValueTween<float>(node, () => node.SceneObject.Rotation, v => node.SceneObject.Rotation = v, degrees, seconds,
                (rest, punch, t) => rest + punch * Easing.Punch(t, swings, elasticity)).Eased(Ease.Linear);

        /// <summary>Kills the tweens of the node's object and of all its components. Steps of a sequence end only with their sequence.</summary>
        public void KillTweens(bool complete = false)
        {
            // Both runners are asked, since a tween made before its object had a stage starts in
            // the game's runner and changes over only when it next advances.
            Launch.Current.Game.Tweens.KillAllOf(node.SceneObject, complete);
            Launch.Current.Device.Tweens.KillAllOf(node.SceneObject, complete);
        }
    }

    extension(Graphic graphic)
    {
        // The graphic is the owner, so the tween ends with this component even if its object lives
        // on.
        public Tween FadeTo(float alpha, float seconds) =>
            new ValueTween<float>(graphic, () => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds, float.Lerp);

        /// <summary>Tweens the colour, alpha included.</summary>
        public Tween TintTo(Color color, float seconds) =>
            new ValueTween<Color>(graphic, () => graphic.Color, v => graphic.Color = v, color, seconds, Color.Lerp);
    }

    extension(AlphaGroup group)
    {
        // Changes Alpha alone. BlocksInput and Interactable keep their values, even at an alpha of
        // 0.
        public Tween FadeTo(float alpha, float seconds) =>
            new ValueTween<float>(group, () => group.Alpha, v => group.Alpha = v, alpha, seconds, float.Lerp);
    }

    extension(Image image)
    {
        public Tween FillTo(float fill, float seconds) =>
            new ValueTween<float>(image, () => image.Fill, v => image.Fill = v, fill, seconds, float.Lerp);
    }

    /// <summary>
    /// Reads and writes through the node's object, while the node itself stays the owner. Lerp does
    /// not clamp, so an ease that overshoots passes the goal: from 0 to 100, OutBack is at about
    /// 109 halfway through.
    /// </summary>
    private static ValueTween<float> Change(INode node, Func<SceneObject, float> read, Action<SceneObject, float> write, float goal, float seconds) =>
        new(node, () => read(node.SceneObject), value => write(node.SceneObject, value), goal, seconds, float.Lerp);

    private static ValueTween<Vector2> Change(
        INode node, Func<SceneObject, Vector2> read, Action<SceneObject, Vector2> write, Vector2 goal, float seconds) =>
        new(node, () => read(node.SceneObject), value => write(node.SceneObject, value), goal, seconds, Vector2.Lerp);

    /// <summary>
    /// A preferred size that is null stays null. One that is set takes the adjustment's value
    /// outright rather than moving from its own: with an adjustment going from 100 to 200, a
    /// preferred width of 180 starts again from 100.
    /// </summary>
    private static void Resize(SceneObject node, Vector2 size)
    {
        node.SizeAdjustment = size;
        if (node.PreferredWidth is not null) node.PreferredWidth = size.X;
        if (node.PreferredHeight is not null) node.PreferredHeight = size.Y;
    }
}
