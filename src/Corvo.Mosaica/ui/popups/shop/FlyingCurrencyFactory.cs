using Corvo.Mosaica.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.UI.Widgets;

/// <summary>Sends a stream of coins or pieces flying to their counter in the top bar.</summary>
public sealed class FlyingCurrencyFactory(
    FlyingCurrencyFactory.Factory fcFactory, Node coinIcon, Node pieceIcon, RoutineRunner routineRunner)
{
    private const float StreamSeconds = 1;
    private const float FlightSeconds = 1;

    private readonly List<int> routinesInProcess = [];
    private readonly HashSet<Node> currencyObjects = [];

    /// <summary>Makes one icon of a currency.</summary>
    public delegate Node Factory(GameCurrencyType type);

    /// <summary>Starts the stream from a point of the world. Icons of a currency without a counter stay there.</summary>
    public void SpawnFlyingCurrency(GameCurrencyType type, Vector2 startPos, Node parent, int quantity) =>
        routinesInProcess.Add(routineRunner.StartRoutine(Stream(type, startPos, parent, quantity)));

    public void StopSpawningCurrency()
    {
        routinesInProcess.ForEach(routineRunner.StopRoutine);
        routinesInProcess.Clear();
    }

    public void DestroyCurrencyObjects()
    {
        foreach (var icon in currencyObjects)
            icon.Destroy();

        currencyObjects.Clear();
    }

    private IEnumerable<Wait> Stream(GameCurrencyType type, Vector2 startPos, Node parent, int quantity)
    {
        for (var i = 0; i < quantity; i++)
        {
            var icon = fcFactory(type);
            icon.SetParent(parent);
            icon.WorldPosition = startPos;
            currencyObjects.Add(icon);
            if (CounterOf(type) is { } counter)
                icon.MoveLocalTo(parent.ToLocal(counter.WorldPosition), FlightSeconds).OnComplete(() => Land(icon));

            yield return Wait.Seconds(StreamSeconds / quantity);
        }
    }

    private Node? CounterOf(GameCurrencyType type) => type switch
    {
        GameCurrencyType.Coins => coinIcon,
        GameCurrencyType.Pieces => pieceIcon,
        _ => null,
    };

    private void Land(Node icon)
    {
        currencyObjects.Remove(icon);
        icon.Destroy();
    }
}
