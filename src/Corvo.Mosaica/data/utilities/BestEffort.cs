namespace Corvo.Utils;

/// <summary>Runs work whose failure must not stop what follows it.</summary>
public static class BestEffort
{
    public static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            D.Warning(failure);
        }
    }
}
