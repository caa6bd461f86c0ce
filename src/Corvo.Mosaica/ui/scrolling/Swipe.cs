/// <summary>The direction of a quick movement of the pointer.</summary>
public enum Swipe
{
    None = 0,
    Up = 1,
    Down = 2,
    Right = 3,
    Left = 4,
}
