namespace Pinnaval.Bench;

/// <summary>Ends the run at the first fault, since the times of a broken game mean nothing.</summary>
internal sealed class StrictLog : ILog
{
    private Exception? firstFault;

    public void Error(string message) => Console.Error.WriteLine(message);

    public void Fault(Exception exception) => firstFault ??= exception;

    public void ThrowIfFaulted()
    {
        if (firstFault is not null)
            throw new InvalidOperationException("The game reported a fault.", firstFault);
    }
}
