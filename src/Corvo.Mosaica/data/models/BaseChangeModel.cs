/*
 * Keeps two independent subscriber lists, one called without arguments and one given a type
 * string; raising one does not raise the other. Subclass setters can go through Change to assign
 * and notify in one step.
 */
using Corvo.Mosaica.Core.Models.Impl;

namespace Corvo.Mosaica.Core.Models;

/// <summary>The base of models that announce their changes, to subscribers in the order they came.</summary>
public class BaseChangeModel : IChangeModel, IDisposable
{
    private event Action? OnChanged;
    private event Action<string>? OnChangeByType;

    public virtual void AddChangedEvent(Action<string> callback) => OnChangeByType += callback;

    public virtual void RemoveChangedEvent(Action<string> callback) => OnChangeByType -= callback;

    public virtual void AddChangedEvent(Action callback) => OnChanged += callback;

    public virtual void RemoveChangedEvent(Action callback) => OnChanged -= callback;

    public virtual void Dispose() => InternalDispose();

    protected virtual void InternalDispose()
    {
        // Later changes are still stored but reach nobody until someone subscribes again.
        OnChanged = null;
        OnChangeByType = null;
    }

    protected void OnModelChanged() => OnChanged?.Invoke();

    protected void OnModelChangedForType(string type) => OnChangeByType?.Invoke(type);

    /// <summary>
    /// Assigns before notifying, so callbacks read the new value; assigning an equal value notifies
    /// too.
    /// </summary>
    protected void Change<T>(ref T field, T value)
    {
        field = value;
        OnModelChanged();
    }
}
