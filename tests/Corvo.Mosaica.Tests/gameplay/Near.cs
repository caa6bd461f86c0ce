namespace Corvo.Mosaica.Tests.Gameplay;

/// <summary>Compares points as closely as an eye could.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but it is at {actual}.");
}
