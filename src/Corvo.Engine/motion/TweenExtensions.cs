/*
 * Shorthands that read a property once, then build a tween that writes a blend of that start and
 * the goal back to it. The tween begins playing on construction, but the first write comes when
 * the stepper next steps it. As the start is captured, restarting or playing backwards returns to
 * the value at the call.
 */
namespace Corvo.Engine;

/// <summary>The common tweens. Each starts from the value that its target has at the call.</summary>
public static class TweenExtensions
{
    public static Tween Tween(this IElement target, float duration, Action<float> apply) => new(target, duration, apply);

    /// <summary>
    /// Matches the exact target: tweens made on a node are not stopped through its graphic, nor the
    /// reverse. Values stay where they are and completion callbacks do not run.
    /// </summary>
    public static void StopTweens(this IElement target) => App.Runtime.Tweens.StopAllOf(target);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this Node node, Vector2 goal, float duration) =>
        node.Between(node.AnchoredPosition, goal, duration, value => node.AnchoredPosition = value);

    public static Tween MoveLocalTo(this Node node, Vector2 goal, float duration) =>
        node.Between(node.LocalPosition, goal, duration, value => node.LocalPosition = value);

    public static Tween MoveWorldTo(this Node node, Vector2 goal, float duration) =>
        node.Between(node.WorldPosition, goal, duration, value => node.WorldPosition = value);

    public static Tween ScaleTo(this Node node, Vector2 goal, float duration) =>
        node.Between(node.Scale, goal, duration, value => node.Scale = value);

    public static Tween ColorTo(this Graphic graphic, Color goal, float duration)
    {
        // Read outside the lambda, since reading it at each step would blend from a colour already
        // moved.
        var start = graphic.Color;
        return graphic.Tween(duration, t => graphic.Color = Color.Lerp(start, goal, t));
    }

    public static Tween FillTo(this Image image, float goal, float duration) =>
        image.Between(image.FillAmount, goal, duration, value => image.FillAmount = value);

    public static Tween FadeTo(this Fader fader, float goal, float duration) =>
        fader.Between(fader.Alpha, goal, duration, value => fader.Alpha = value);

    private static Tween Between(this IElement target, Vector2 start, Vector2 goal, float duration, Action<Vector2> set) =>
        target.Tween(duration, t => set(Vector2.Lerp(start, goal, t)));

    /// <summary>
    /// From 0.2 to 1, half the duration eases to 0.75 by default and sets 0.8. The blend is not
    /// clamped, so an easing above 1 overshoots the goal.
    /// </summary>
    private static Tween Between(this IElement target, float start, float goal, float duration, Action<float> set) =>
        target.Tween(duration, t => set(float.Lerp(start, goal, t)));
}
