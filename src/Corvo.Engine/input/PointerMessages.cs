/*
 * Routes pointer events to component handlers in two steps. NearestHandling climbs from the hit
 * node to choose a receiver, which InputDispatcher keeps on the PointerEvent or as its hovered
 * node. Send then picks the interface call by message name and passes it to Deliver, which serves
 * that one node without climbing again. Both steps check IsRunning, so a handler that stops
 * between press and release is not called.
 */
namespace Corvo.Engine;

/// <summary>Finds who handles a pointer event, and delivers it to the running components of a node in their order.</summary>
public static class PointerMessages
{
    /// <summary>Delivers the event named after a handler's method, such as "OnPointerClick". It needs no receiver.</summary>
    public static void Send(this Node? node, string message, PointerEvent pointer)
    {
        // A name outside these cases reaches no handler and raises no error.
        switch (message)
        {
            case nameof(IPressHandler.OnPointerDown):
                Deliver<IPressHandler>(node, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
                break;
            case nameof(IPressHandler.OnPointerUp):
                Deliver<IPressHandler>(node, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
                break;
            case nameof(IClickHandler.OnPointerClick):
                Deliver<IClickHandler>(node, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
                break;
            case nameof(IDragHandler.OnBeginDrag):
                Deliver<IDragHandler>(node, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
                break;
            case nameof(IDragHandler.OnDrag):
                Deliver<IDragHandler>(node, pointer, static (handler, pointer) => handler.OnDrag(pointer));
                break;
            case nameof(IDragHandler.OnEndDrag):
                Deliver<IDragHandler>(node, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
                break;
            case nameof(IHoverHandler.OnPointerEnter):
                Deliver<IHoverHandler>(node, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
                break;
            case nameof(IHoverHandler.OnPointerExit):
                Deliver<IHoverHandler>(node, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
                break;
            case nameof(IWheelHandler.OnWheel):
                Deliver<IWheelHandler>(node, pointer, static (handler, pointer) => handler.OnWheel(pointer));
                break;
        }
    }

    /// <summary>The node itself or its nearest ancestor that has a running handler of that kind.</summary>
    public static Node? NearestHandling<THandler>(this Node? node)
    {
        // The search starts at the node itself; a null node, as when the pointer hits nothing,
        // gives null.
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is THandler and Component { IsRunning: true })
                    return node;
            }
        }

        return null;
    }

    private static void Deliver<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        // For a null node the comparison with a null count is false, so nothing is delivered.
        // Count is read again on each pass, so a handler that changes the component list does not
        // break an enumeration.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            // The state travels as a tuple because a static lambda cannot capture locals.
            if (node.Components[i] is THandler handler and Component { IsRunning: true })
                Faults.Guard((call, handler, pointer), static state => state.call(state.handler, state.pointer));
        }
    }
}
