namespace Corvo.Engine;

/// <summary>A hand for tests. Points are in world units, and every gesture takes the frames that it needs.</summary>
public sealed class ScriptedPointer(ScriptedHost host)
{
    public void Press(Vector2 point, int touch = 0) => Report(() => App.Input.EnqueuePress(touch, App.Screen.ToScreen(point)));

    public void Move(Vector2 point, int touch = 0) => Report(() => App.Input.EnqueueMove(touch, App.Screen.ToScreen(point)));

    public void Release(Vector2 point, int touch = 0) => Report(() => App.Input.EnqueueRelease(touch, App.Screen.ToScreen(point)));

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void Wheel(Vector2 point, float notches) =>
        Report(() => App.Input.EnqueueWheel(App.Screen.ToScreen(point), new Vector2(0, notches)));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps the middle of an element, and fails if a player could not: when it is hidden or covered.</summary>
    public void Tap(IElement target)
    {
        var node = target.Node;
        var hit = App.Input.HitTest(App.Screen.ToScreen(node.WorldRect.Center));
        if (!node.IsActiveInScene || hit is null || !(hit.IsWithin(node) || node.IsWithin(hit)))
            throw new InvalidOperationException($"A tap on {node} would land on {hit?.ToString() ?? "nothing"}.");

        Tap(node.WorldRect.Center);
    }

    /// <summary>Moves a pointer that is down along a straight line.</summary>
    public void Glide(Vector2 from, Vector2 to, int frames = 6, int touch = 0)
    {
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, frame / (float)frames), touch);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        Glide(from, to, frames);
        Release(to);
    }

    private void Report(Action enqueue)
    {
        enqueue();
        host.Step();
    }
}
