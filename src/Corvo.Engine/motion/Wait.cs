namespace Corvo.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>The end of this frame, after the draw; asked for at that point, the end of the next one.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal float Delay { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Delay = seconds };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end; the first of them runs at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };
}
